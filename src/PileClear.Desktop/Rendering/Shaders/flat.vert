#version 330 core
// Everything is in pixels, from the bottom-left of the picture.
layout(location = 0) in vec4 positionAndUv;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 clipCentreAndReach;
layout(location = 3) in float clipRadius;

uniform vec2 pixelSize;

out vec2 uv;
out vec2 fromClipCentre;
out vec4 tint;
flat out vec3 clip;

void main()
{
    uv = positionAndUv.zw;
    tint = color;
    fromClipCentre = positionAndUv.xy - clipCentreAndReach.xy;
    float radius = max(clipRadius, 0.5);
    clip = vec3(clipCentreAndReach.zw - radius, radius + 0.5);
    gl_Position = vec4(positionAndUv.xy * pixelSize - 1.0, 0.0, 1.0);
}
