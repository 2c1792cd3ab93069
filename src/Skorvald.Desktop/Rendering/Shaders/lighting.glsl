#include "lamps.glsl"

uniform sampler2DShadow stillShadows;
uniform sampler2DShadow movingShadows;

struct Surface {
    vec3 albedo;
    vec3 normal;
    float gloss;
    float metal;
    float translucency;
    float occlusion;
    vec3 glow;
};

// Bends a normal by a height whose change per pixel across and up the screen is given.
vec3 bumped(vec3 normal, vec3 position, vec2 rise) {
    vec3 across = dFdx(position), up = dFdy(position);
    vec3 a = cross(up, normal), b = cross(normal, across);
    float area = dot(across, a);
    return normalize(abs(area) * normal - sign(area) * (rise.x * a + rise.y * b) + normal * 1e-14);
}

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
    const float BEYOND_THE_MAP = 0.55;
#if !defined(SHADOWED)
    return BEYOND_THE_MAP + 0.15;
#else
    float lit = 1.0;
#ifndef INDOORS
    lit = shadowFrom(stillShadows, (stillShadowMatrix * vec4(position + normal * 0.14 + toSun * 0.2, 1.0)).xyz, BEYOND_THE_MAP);
#endif
#if (!defined(WIND) && !defined(DISTANT)) || defined(FINE)
    lit *= shadowFrom(movingShadows, (movingShadowMatrix * vec4(position + normal * 0.045 + toSun * 0.04, 1.0)).xyz, 1.0);
#endif
    return lit;
#endif
}

// What one light of unit strength makes of a surface.
vec3 response(Surface s, vec3 toLight, vec3 toEye) {
    float facing = dot(s.normal, toLight);
#if defined(SPRITES)
    return s.albedo * 0.6;
#elif defined(DISTANT) && !defined(WIND)
    return s.albedo * saturate(facing);
#elif defined(WIND)
    float through = saturate(-dot(toLight, toEye));
    float leaf = saturate(facing * 0.75 + 0.25) + s.translucency * (saturate(-facing) * 0.5 + through * through * through);
#ifdef DISTANT
    return s.albedo * leaf;
#endif
    float sheen = saturate(dot(s.normal, normalize(toLight + toEye)));
    sheen *= sheen; sheen *= sheen; sheen *= sheen; sheen *= sheen;
    return s.albedo * leaf + sheen * sheen * s.gloss * 0.12;
#else
    vec3 halfway = normalize(toLight + toEye);
    float rough = max((1.0 - s.gloss) * (1.0 - s.gloss), 0.03);
    float peak = saturate(dot(s.normal, halfway));
    float spread = peak * peak * (rough * rough - 1.0) + 1.0;
    float edge = dot(toLight, halfway);
    float highlight = rough * rough / (spread * spread * max(0.1, edge * edge) * (rough * 4.0 + 2.0));
    vec3 reflected = mix(vec3(0.04), s.albedo, s.metal) * min(highlight, 60.0);
    return (s.albedo * (1.0 - 0.75 * s.metal) + reflected) * saturate(facing) + s.albedo * s.translucency * saturate(-facing);
#endif
}

vec3 lamplightOn(Surface s, vec3 position, vec3 toEye) {
    vec3 light = vec3(0.0);
#ifndef DISTANT
    for (int i = 0; i < lightCount; i++) {
        vec3 toLight = lightPlace[i].xyz - position;
        float squared = dot(toLight, toLight) + 1e-4;
        toLight *= inversesqrt(squared);
        // Eyes adapt: what is right before a flashlight does not burn out.
        float adapted = mix(1.0, min(1.0, 0.1 + squared * 0.045), lightAim[i].w);
        light += lightColour[i].rgb * response(s, toLight, toEye) * (adapted * reachOf(i, -toLight, squared));
    }
#endif
    return light * mix(1.0, s.occlusion, 0.5);
}

vec3 ambientOn(Surface s, vec3 toEye) {
    const vec3 BOUNCE = vec3(0.42, 0.37, 0.28);
    vec3 n = s.normal;
#ifdef SPRITES
    return s.albedo * ambient;
#else
    vec3 diffuse = ambient * mix(BOUNCE, vec3(1.15), n.y * 0.5 + 0.5) * (1.0 + 0.2 * dot(n.xz, vec2(0.8, 0.5)));
    diffuse += sunColour * (0.035 * saturate(dot(n, toSun) * 0.5 + 0.5));
#if defined(WIND) || defined(DISTANT)
    return s.albedo * diffuse * (1.0 + 0.4 * s.translucency);
#else
    float grazing = 1.0 - saturate(dot(n, toEye));
    grazing *= grazing;
    float up = reflect(-toEye, n).y;
    float horizon = smoothstep(-0.9 + 0.8 * s.gloss, 1.0 - 0.7 * s.gloss, up);
    vec3 surroundings = mix(ambient * BOUNCE * 0.7, ambient * 1.5 + fogColour * 0.5, horizon);
    vec3 mirrored = mix(vec3(0.05 * s.gloss), s.albedo, s.metal) + grazing * grazing * s.gloss * s.gloss * 0.6;
    return s.albedo * diffuse * (1.0 - 0.75 * s.metal) + surroundings * mirrored;
#endif
#endif
}

// The light that leaves a surface for the eye.
vec3 shade(Surface s, vec3 position, vec3 flatNormal, vec3 toEye) {
    float sunlight = sunlightAt(position, flatNormal);
    vec3 light = ambientOn(s, toEye) * s.occlusion;
#ifndef INDOORS
    light *= 0.82 + 0.18 * sunlight;
    light += sunColour * response(s, toSun, toEye) * (sunlight * mix(1.0, s.occlusion, 0.6));
#endif
    light += lamplightOn(s, position, toEye);
#ifdef INDOORS
    light *= mix(1.0, 0.5 + 0.5 * sunlight, saturate(flatNormal.y));
#endif
    return light + s.glow;
}
