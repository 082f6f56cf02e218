#version 330 core
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

uniform mat4 toClip;
uniform mat4 toShadow;
uniform mat4 normalToView;
uniform vec4 tint;

out vec3 facing;
out vec3 inShadowMap;
out vec4 paint;

void main()
{
    facing = normalize(mat3(normalToView) * normal);
    inShadowMap = (toShadow * vec4(position, 1.0)).xyz * 0.5 + 0.5;
    paint = color * tint;

    // A square stands in for the sRGB curve, and a square root for its inverse.
    paint.rgb *= paint.rgb;
    gl_Position = toClip * vec4(position, 1.0);
}
