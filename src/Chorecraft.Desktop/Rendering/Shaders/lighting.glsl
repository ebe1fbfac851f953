// Shared by the surface shaders: sun, hemispheric ambient, a few point lights, distance fog.
uniform vec3 uCameraPosition;
uniform vec3 uSunDirection;
uniform vec3 uSunColor;
uniform vec3 uSkyAmbient;
uniform vec3 uGroundAmbient;
uniform vec4 uFogColor;
uniform vec2 uFogRange;
uniform int uPointCount;
uniform vec4 uPointPositions[4];
uniform vec3 uPointColors[4];

vec3 lightAt(vec3 position, vec3 normal)
{
    vec3 light = mix(uGroundAmbient, uSkyAmbient, normal.y * 0.5 + 0.5);
    light += uSunColor * max(dot(normal, -uSunDirection), 0.0);
    for (int i = 0; i < uPointCount; i++)
    {
        vec3 toLight = uPointPositions[i].xyz - position;
        float distance = length(toLight);
        float falloff = clamp(1.0 - distance / uPointPositions[i].w, 0.0, 1.0);
        light += uPointColors[i] * falloff * falloff * max(dot(normal, toLight / max(distance, 0.0001)), 0.0);
    }
    return light;
}

vec3 fogged(vec3 color, vec3 position)
{
    if (uFogColor.a <= 0.0)
    {
        return color;
    }
    float distance = length(uCameraPosition - position);
    float amount = clamp((distance - uFogRange.x) / max(uFogRange.y - uFogRange.x, 0.001), 0.0, 1.0);
    return mix(color, uFogColor.rgb, amount);
}
