#version 330

in vec3 fragDirection;

uniform vec3 uSkyColor;
uniform vec3 uHorizonColor;
uniform vec3 uGroundColor;
uniform vec3 uSunDirection;
uniform float uTime;

out vec4 finalColor;

float hash(vec2 p)
{
    return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453);
}

float noise(vec2 p)
{
    vec2 i = floor(p);
    vec2 f = fract(p);
    vec2 u = f * f * (3.0 - 2.0 * f);
    return mix(mix(hash(i), hash(i + vec2(1.0, 0.0)), u.x), mix(hash(i + vec2(0.0, 1.0)), hash(i + vec2(1.0, 1.0)), u.x), u.y);
}

float clouds(vec2 p)
{
    float sum = 0.0;
    float amplitude = 0.5;
    for (int i = 0; i < 5; i++)
    {
        sum += noise(p) * amplitude;
        p = p * 2.03 + vec2(1.7, 9.2);
        amplitude *= 0.5;
    }
    return sum;
}

void main()
{
    vec3 direction = normalize(fragDirection);
    float up = direction.y;
    vec3 color;
    if (up >= 0.0)
    {
        color = mix(uHorizonColor, uSkyColor, pow(clamp(up, 0.0, 1.0), 0.6));
        vec3 toSun = -uSunDirection;
        float sun = max(dot(direction, toSun), 0.0);
        color += vec3(1.0, 0.9, 0.7) * (pow(sun, 600.0) * 2.0 + pow(sun, 12.0) * 0.25);
        // A cloud layer seen on a plane overhead, thinning towards the horizon so it does not band there.
        vec2 layer = direction.xz / max(up, 0.05) * 0.6 + vec2(uTime * 0.01, uTime * 0.004);
        float cover = smoothstep(0.48, 0.78, clouds(layer)) * smoothstep(0.02, 0.25, up);
        vec3 cloud = mix(vec3(0.78, 0.82, 0.88), vec3(1.0), clamp(up * 2.0, 0.0, 1.0));
        color = mix(color, cloud, cover * 0.85);
    }
    else
    {
        color = mix(uHorizonColor, uGroundColor, clamp(-up * 4.0, 0.0, 1.0));
    }
    finalColor = vec4(color, 1.0);
}
