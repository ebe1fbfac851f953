#version 330

in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;
in vec4 vertexColor;

uniform mat4 mvp;
uniform mat4 matModel;
uniform mat4 matNormal;
uniform mat4 uProjMatrix;
uniform vec3 uObjectScale;

out vec3 fragPosition;
out vec2 fragTexCoord;
out vec4 fragColor;
out vec3 fragNormal;
out vec4 fragReflection;

void main()
{
    fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
    fragTexCoord = vertexTexCoord;
    fragColor = vertexColor;
    fragNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
    // The projection matrix undoes the object's scale, so it is fed the scaled world position.
    fragReflection = uProjMatrix * vec4(fragPosition * uObjectScale, 1.0);
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
