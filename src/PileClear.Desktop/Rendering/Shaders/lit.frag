#version 330 core
// The lights are fixed to the view (x right, y up, z away), so a toy looks the same in the arena and on a page.
in vec3 facing;
in vec3 inShadowMap;
in vec4 paint;

uniform sampler2DShadow shadowMap;
uniform vec3 toLight;
uniform float gloss;
uniform float shadowStrength;

out vec4 result;

const vec3 ToEye = vec3(0.0, 0.0, -1.0);
const vec3 ToSky = vec3(0.0, 0.6, -0.8);
const vec3 Sky = vec3(0.47, 0.50, 0.60);
const vec3 Ground = vec3(0.24, 0.19, 0.22);
const vec3 Key = vec3(0.66, 0.61, 0.51);
const vec3 Rim = vec3(0.55, 0.70, 1.0);

float daylight()
{
#ifdef ROUGHLY
    // One look for a hurried picture: the soft edges of shadows are lost while a heap pours in.
    return texture(shadowMap, inShadowMap);
#else
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    vec3 along = vec3(vec2(1.35, 0.55) * texel, 0.0);
    vec3 across = vec3(-along.y, along.x, 0.0);
    return 0.25 * (texture(shadowMap, inShadowMap + along) + texture(shadowMap, inShadowMap - along)
        + texture(shadowMap, inShadowMap + across) + texture(shadowMap, inShadowMap - across));
#endif
}

void main()
{
    vec3 n = normalize(facing);
    float lit = mix(1.0, daylight(), shadowStrength);
    float slope = dot(n, toLight);
    float key = max(slope, 0.0) * lit;

    // What shuts out the key light also shuts out some of the sky, which gives a heap its depth.
    float open = mix(1.0, 0.74 + 0.26 * lit, smoothstep(-0.1, 0.4, slope));
    vec3 light = mix(Ground, Sky, dot(n, ToSky) * 0.5 + 0.5) * open + Key * key;

    float mirror = max(dot(n, normalize(toLight + ToEye)), 0.0);
    float broad = mirror * mirror;
    broad *= broad;
    broad *= broad;
    broad *= broad;
    float highlight = (0.62 * smoothstep(0.978, 0.996, mirror) + 0.07 * broad * broad) * lit;
    float edge = 1.0 - abs(n.z);
    vec3 shine = highlight + Rim * (paint.rgb * 0.6 + 0.1) * (edge * edge * edge * 0.6);

    result = vec4(sqrt(paint.rgb * light + shine * gloss), 1.0) * paint.a;
}
