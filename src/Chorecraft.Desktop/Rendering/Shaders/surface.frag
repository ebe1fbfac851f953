#version 330

in vec3 fragPosition;
in vec2 fragTexCoord;
in vec4 fragColor;
in vec3 fragNormal;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform int uLit;
uniform int uTwoSided;

out vec4 finalColor;

#include "lighting.glsl"

void main()
{
    vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    vec3 color = albedo.rgb;
    if (uLit != 0)
    {
        vec3 normal = normalize(fragNormal);
        if (uTwoSided != 0 && dot(normal, uCameraPosition - fragPosition) < 0.0)
        {
            normal = -normal;
        }
        color *= shadedLightAt(fragPosition, normal, sunShadow(fragPosition, normal));
    }
    finalColor = vec4(fogged(color, fragPosition), albedo.a);
}
