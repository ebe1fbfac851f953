#version 330

in vec3 vertexPosition;

uniform mat4 uClipToWorld;

out vec3 fragDirection;

void main()
{
    vec4 far = uClipToWorld * vec4(vertexPosition.xy, 1.0, 1.0);
    vec4 near = uClipToWorld * vec4(vertexPosition.xy, -1.0, 1.0);
    fragDirection = far.xyz / far.w - near.xyz / near.w;
    gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
}
