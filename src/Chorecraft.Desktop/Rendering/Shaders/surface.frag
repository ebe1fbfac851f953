#version 330
// Variants, defined by the program: LIT, TWO_SIDED (lit only), SHADOWED (lit only), TEXTURED.

in vec3 fragPosition;
in vec2 fragTexCoord;
in vec4 fragColor;
in vec3 fragNormal;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform vec4 uGlow; // rgb: light the surface gives off itself; a: how much of it gathers at the rim

out vec4 finalColor;

#include "lighting.glsl"

void main()
{
#ifdef TEXTURED
    vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
#else
    vec4 albedo = colDiffuse * fragColor;
#endif
    vec3 color = albedo.rgb;
#ifdef LIT
    vec3 normal = normalize(fragNormal);
    vec3 toEye = normalize(uCameraPosition - fragPosition);
#ifdef TWO_SIDED
    if (dot(normal, toEye) < 0.0)
    {
        normal = -normal;
    }
#endif
#ifdef SHADOWED
    color *= shadedLightAt(fragPosition, normal, sunShadow(fragPosition, normal));
#else
    color *= lightAt(fragPosition, normal);
#endif
    // Faces seen edge-on glow most, so the glow outlines the shape instead of flattening it.
    float rim = 1.0 - abs(dot(normal, toEye));
    color += uGlow.rgb * mix(1.0, rim * rim * 2.0, uGlow.a);
#else
    color += uGlow.rgb;
#endif
    finalColor = vec4(fogged(color, fragPosition), albedo.a);
}
