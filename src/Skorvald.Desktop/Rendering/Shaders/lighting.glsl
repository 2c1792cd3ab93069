#include "lamps.glsl"

uniform sampler2DShadow stillShadows;
uniform sampler2DShadow movingShadows;

float shadowFrom(sampler2DShadow map, vec3 at, float outside) {
#ifdef FINE
    vec2 step = vec2(0.9, 0.35) / vec2(textureSize(map, 0));
    float lit = 0.25 * (texture(map, at + vec3(step.x, step.y, 0.0)) + texture(map, at - vec3(step.x, step.y, 0.0))
        + texture(map, at + vec3(-step.y, step.x, 0.0)) + texture(map, at - vec3(-step.y, step.x, 0.0)));
#else
    float lit = texture(map, at);
#endif
    vec2 fromCentre = abs(at.xy - 0.5);
    return mix(lit, outside, smoothstep(0.42, 0.49, max(fromCentre.x, fromCentre.y)));
}

float sunlightAt(vec3 position, vec3 normal) {
    const float BEYOND_THE_MAP = 0.5;
#ifdef SHADOWED
#ifdef STILL_SHADOWS_ONLY
    float lit = 1.0;
#else
    float lit = shadowFrom(movingShadows, (movingShadowMatrix * vec4(position + normal * 0.04 + toSun * 0.05, 1.0)).xyz, 1.0);
#endif
#ifndef INDOORS
    float clear = smoothstep(0.3, 0.7, valueNoise((eye.xz + position.xz) * 0.021 + time * vec2(0.031, 0.017)));
    // Some sun filters through any foliage, so things keep their shape and their shadow under the trees.
    lit *= 0.17 + mix(0.83, 0.3, cloudCover * (1.0 - clear)) * shadowFrom(stillShadows, (stillShadowMatrix * vec4(position + normal * 0.12 + toSun * 0.25, 1.0)).xyz, BEYOND_THE_MAP);
#endif
    return lit;
#else
    return 0.8;
#endif
}

// What one light of unit strength makes of a surface.
vec3 response(Surface s, vec3 toLight, vec3 toEye) {
#ifdef SPRITES
    return s.albedo * 0.6;
#else
    float facing = dot(s.normal, toLight), towards = dot(toLight, toEye);
    float halfway = inversesqrt(2.0001 + 2.0 * towards);
    float peak = saturate((facing + dot(s.normal, toEye)) * halfway), edge = (1.0 + towards) * halfway;
    float rough = max((1.0 - s.gloss) * (1.0 - s.gloss), 0.03);
    float spread = peak * peak * (rough * rough - 1.0) + 1.0;
    float highlight = rough * rough / (spread * spread * max(0.1 + s.translucency, edge * edge) * (rough * 4.0 + 2.0));
    vec3 reflected = mix(vec3(0.04 - 0.035 * s.translucency), s.albedo, s.metal) * min(highlight, 60.0);
    float through = saturate(-towards);
    float scattered = s.translucency * (0.3 - 0.3 * facing + through * through * through);
    return (s.albedo * (1.0 - 0.75 * s.metal) + reflected) * saturate(facing) + s.albedo * vec3(1.05, 1.0, 0.7) * scattered;
#endif
}

vec3 lamplightOn(Surface s, vec3 position, vec3 toEye) {
    vec3 light = vec3(0.0);
    // A flashlight counts for less on what is pale, and beside the sun.
    float torchShare = (1.0 - 0.25 * indoors + 0.5 * s.translucency) / (1.0 + 6.0 * luminance(s.albedo) + luminance(sunColour));
    for (int i = 0; i < lightCount; i++) {
        vec3 toLight = lightPlace[i].xyz - position;
        float squared = dot(toLight, toLight) + 1e-4;
        toLight *= inversesqrt(squared);
        // Eyes adapt: what is right before a flashlight does not burn out.
        float adapted = mix(1.0, min(1.0, 0.1 + squared * 0.045) * torchShare, lightAim[i].w);
        light += lightColour[i].rgb * response(s, toLight, toEye) * (adapted * reachOf(i, -toLight, squared));
    }
    return light * min(1.0, 0.5 + 0.5 * s.occlusion);
}

vec3 ambientOn(Surface s, vec3 toEye) {
    const vec3 BOUNCE = vec3(0.42, 0.37, 0.28);
    vec3 n = s.normal;
#ifdef SPRITES
    return s.albedo * ambient;
#else
    vec3 diffuse = ambient * mix(BOUNCE, vec3(1.15), n.y * 0.5 + 0.5) * (1.0 + 0.2 * dot(n.xz, vec2(0.8, 0.5)));
    diffuse += sunColour * (0.035 * saturate(dot(n, toSun) * 0.5 + 0.5));
    float grazing = 1.0 - saturate(dot(n, toEye));
    grazing *= grazing;
    // What is smooth enough mirrors a ragged line of trees.
    vec3 way = reflect(-toEye, n);
    vec2 zigzag = abs(fract(way.xz * vec2(5.3, 7.7) + way.zx * 3.1) - 0.5) + abs(fract(way.zx * 19.0) - 0.5) * 0.4;
    float up = way.y - (0.05 + 0.07 * (zigzag.x + zigzag.y)) * smoothstep(0.7, 0.9, s.gloss);
    float horizon = smoothstep(-0.9 + 0.93 * s.gloss, 1.0 - 0.88 * s.gloss, up);
    vec3 surroundings = mix(ambient * BOUNCE * 0.7, ambient * 0.8 + fogColour * 1.1, horizon);
    vec3 mirrored = mix(vec3(0.05 * s.gloss), s.albedo, s.metal) + grazing * grazing * s.gloss * s.gloss * 0.6;
    return s.albedo * diffuse * (1.0 - 0.75 * s.metal + 0.4 * s.translucency) + surroundings * mirrored * (1.0 - s.translucency);
#endif
}

// The light that leaves a surface for the eye.
vec3 shade(Surface s, vec3 position, vec3 toEye) {
    s.albedo *= 1.0 - 0.25 * rain;
    s.gloss = mix(s.gloss, max(s.gloss, 0.68), rain);
    float sunlight = sunlightAt(position, s.normal);
    vec3 light = ambientOn(s, toEye) * s.occlusion;
#ifndef INDOORS
    light *= 0.72 + 0.22 * sunlight;
    light += sunColour * response(s, toSun, toEye) * (sunlight * min(1.0, 0.6 + 0.4 * s.occlusion));
#endif
#ifdef LAMPS
    light += lamplightOn(s, position, toEye);
#endif
#ifdef INDOORS
    light *= mix(1.0, 0.5 + 0.5 * sunlight, saturate(s.normal.y));
#endif
    return light + s.albedo * s.glow;
}
