// Shared by the surface shaders: sun with its shadow map, hemispheric ambient, a few point lights, distance fog.
// The program defines MAX_POINT_LIGHTS, and SHADOWED in the variants that read the shadow map.
uniform vec3 uCameraPosition;
uniform vec3 uSunDirection;
uniform vec3 uSunColor;
uniform vec3 uSkyAmbient;
uniform vec3 uGroundAmbient;
uniform vec4 uFogColor; // a: 1 with fog, 0 without
uniform vec2 uFogRange;
uniform int uPointCount;
uniform vec4 uPointPositions[MAX_POINT_LIGHTS];
uniform vec3 uPointColors[MAX_POINT_LIGHTS];

#ifdef SHADOWED
uniform sampler2DShadow uShadowMap; // compares in hardware and filters the four nearest results
uniform mat4 uWorldToShadow;
uniform float uShadowTexel; // world size of one texel of the shadow map
uniform float uShadowDepthScale; // map depth of one world unit

// 0 in the sun's shadow, 1 in full sun. Nine filtered taps a texel apart blend the edge over about four
// texels (taken as four, below); the offsets grow as a face turns from the sun, where one texel spans the most depth.
float sunShadow(vec3 position, vec3 normal)
{
    float facing = dot(normal, -uSunDirection);
    if (facing <= 0.0)
    {
        // Faces turned from the sun get no sunlight to shade.
        return 1.0;
    }
    float slope = min(sqrt(max(1.0 - facing * facing, 0.0)) / facing, 4.0);
    vec4 s = uWorldToShadow * vec4(position + normal * (uShadowTexel * (0.5 + 0.5 * min(slope, 2.0))), 1.0);
    // Shadows thin out towards the map's border, so its edge never shows as a line.
    vec2 fromMiddle = abs(s.xy - 0.5) * 2.0;
    float fade = smoothstep(0.8, 1.0, max(fromMiddle.x, fromMiddle.y));
    if (fade >= 1.0 || s.z >= 1.0)
    {
        return 1.0;
    }
    float depth = s.z - uShadowTexel * uShadowDepthScale * (1.0 + slope);
    // Nine filtered taps a texel apart weigh the compares of a 4 x 4 block of texels by (1 - f, 1, 1, f)
    // along each axis, f being the point's place between texel centres. Four filtered taps give the
    // same sum: each falls between a pair of texels where its filter splits that pair's weights.
    vec2 size = vec2(textureSize(uShadowMap, 0));
    vec2 at = s.xy * size - 0.5;
    vec2 first = floor(at);
    vec2 f = at - first;
    vec2 lowWeight = 2.0 - f;
    vec2 highWeight = 1.0 + f;
    vec2 low = (first - 0.5 + 1.0 / lowWeight) / size;
    vec2 high = (first + 1.5 + f / highWeight) / size;
    float lit = lowWeight.x * lowWeight.y * texture(uShadowMap, vec3(low.x, low.y, depth))
        + highWeight.x * lowWeight.y * texture(uShadowMap, vec3(high.x, low.y, depth))
        + lowWeight.x * highWeight.y * texture(uShadowMap, vec3(low.x, high.y, depth))
        + highWeight.x * highWeight.y * texture(uShadowMap, vec3(high.x, high.y, depth));
    return mix(lit / 9.0, 1.0, fade);
}
#endif

vec3 shadedLightAt(vec3 position, vec3 normal, float sunlit)
{
    vec3 light = mix(uGroundAmbient, uSkyAmbient, normal.y * 0.5 + 0.5);
    // Shade keeps a little of the sun, as the open sky's bounce light would: shaded ground stays readable.
    light += uSunColor * max(dot(normal, -uSunDirection), 0.0) * mix(0.35, 1.0, sunlit);
    // A fixed bound that the compiler can see; the count ends it early.
    for (int i = 0; i < MAX_POINT_LIGHTS; i++)
    {
        if (i >= uPointCount)
        {
            break;
        }
        vec3 toLight = uPointPositions[i].xyz - position;
        float distance = length(toLight);
        float falloff = clamp(1.0 - distance / uPointPositions[i].w, 0.0, 1.0);
        light += uPointColors[i] * falloff * falloff * max(dot(normal, toLight / max(distance, 0.0001)), 0.0);
    }
    return light;
}

vec3 lightAt(vec3 position, vec3 normal)
{
    return shadedLightAt(position, normal, 1.0);
}

vec3 fogged(vec3 color, vec3 position)
{
    // Without fog its alpha is 0 and so is the amount: no branch on it.
    float distance = length(uCameraPosition - position);
    float amount = clamp((distance - uFogRange.x) / max(uFogRange.y - uFogRange.x, 0.001), 0.0, 1.0) * uFogColor.a;
    return mix(color, uFogColor.rgb, amount);
}
