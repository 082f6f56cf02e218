#version 330 core
in vec2 uv;
in vec2 fromClipCentre;
in vec4 tint;
flat in vec3 clip;

uniform sampler2D picture;

out vec4 result;

void main()
{
    float inside = clamp(clip.z - length(max(abs(fromClipCentre) - clip.xy, 0.0)), 0.0, 1.0);
    result = texture(picture, uv) * tint * inside;
}
