#version 330

in vec3 fragPosition;
in vec2 fragTexCoord;
in vec4 fragColor;
in vec3 fragNormal;
in vec4 fragReflection;

uniform sampler2D texture0;
uniform sampler2D texture1;
uniform vec4 colDiffuse;
uniform int uReflect;
uniform float uAlpha;
uniform float uReflectionIntensity;
uniform float uShoreLineIntensity;

out vec4 finalColor;

#include "lighting.glsl"

void main()
{
    vec4 tint = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    vec3 normal = normalize(fragNormal);
    vec3 color = tint.rgb * lightAt(fragPosition, normal);
    if (uReflect != 0)
    {
        vec2 uv = fragReflection.xy / fragReflection.w;
        color = mix(color, texture(texture1, uv).rgb, clamp(uReflectionIntensity, 0.0, 1.0));
    }
    // A pale band along the edges of the surface, wider as the shore-line intensity grows.
    float edge = min(min(fragTexCoord.x, 1.0 - fragTexCoord.x), min(fragTexCoord.y, 1.0 - fragTexCoord.y));
    float band = clamp(uShoreLineIntensity * 0.01, 0.0, 0.2);
    color = mix(color, vec3(0.9, 0.95, 1.0), (1.0 - smoothstep(0.0, band + 0.0001, edge)) * 0.6);
    finalColor = vec4(fogged(color, fragPosition), uAlpha * tint.a);
}
