#version 330

in vec3 fragDirection;

uniform vec3 uSkyColor;
uniform vec3 uHorizonColor;
uniform vec3 uGroundColor;

out vec4 finalColor;

void main()
{
    float up = normalize(fragDirection).y;
    vec3 color = up >= 0.0
        ? mix(uHorizonColor, uSkyColor, pow(clamp(up, 0.0, 1.0), 0.6))
        : mix(uHorizonColor, uGroundColor, clamp(-up * 4.0, 0.0, 1.0));
    finalColor = vec4(color, 1.0);
}
