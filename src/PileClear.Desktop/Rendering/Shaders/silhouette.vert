#version 330 core
// Copies of a mesh, each pushed a different way, together make a shape that is wider all round.
layout(location = 0) in vec3 position;

uniform mat4 toClip;
uniform vec2 push;
uniform float turnPerCopy;

void main()
{
    float angle = float(gl_InstanceID) * turnPerCopy;
    gl_Position = toClip * vec4(position, 1.0) + vec4(push * vec2(cos(angle), sin(angle)), 0.0, 0.0);
}
