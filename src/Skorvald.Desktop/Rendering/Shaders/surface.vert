#include "frame.glsl"
#ifdef LIT_AT_CORNERS
#define VERTEX_STAGE
#include "noise.glsl"
#include "surface.glsl"
#include "air.glsl"
#include "lighting.glsl"
uniform vec4 tint;
uniform vec4 finish;
uniform vec4 emission;
out vec3 vLight;
out vec4 vAir;
#endif

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;

#if defined(SKINNED)
layout(location = 4) in uvec4 boneIndices;
layout(location = 5) in vec4 boneShares;
// Each bone is the top three rows of its matrix, whose last row is always (0, 0, 0, 1): a quarter less to read
// for each of a vertex's four bones, which is most of what skinning costs a software rasteriser.
layout(std140) uniform Skin { vec4 bones[3 * 128]; };

vec4 blended(uvec4 at) {
    return bones[at.x] * boneShares.x + bones[at.y] * boneShares.y + bones[at.z] * boneShares.z + bones[at.w] * boneShares.w;
}
#elif defined(INSTANCED)
layout(location = 6) in vec4 instancePlace;
layout(location = 7) in vec4 instanceRotation;
layout(location = 8) in vec4 instanceTint;

vec3 turned(vec3 v) { return v + 2.0 * cross(instanceRotation.xyz, cross(instanceRotation.xyz, v) + instanceRotation.w * v); }
#else
uniform mat4 model;
#endif

uniform float sway;

#ifdef SHADOW
out vec2 vUv;
#else
// Packed as handed.glsl reads them.
out vec4 vPlace;
out vec4 vFacing;
out vec4 vColour;
#if defined(TRIPLANAR) || defined(DETAIL)
out vec3 vLocal;
#endif
#ifdef TRIPLANAR
out vec3 vLocalNormal;
#endif
#endif

// A smoothed triangle wave, cheaper than a sine.
vec2 wave(vec2 x) {
    x = abs(fract(x) * 2.0 - 1.0);
    return x * x * (3.0 - 2.0 * x) - 0.5;
}

void main() {
    vec4 tinted = colour;
#if defined(INSTANCED)
    vec3 placed = turned(position) * instancePlace.w + (instancePlace.xyz - eye);
    vec3 facing = turned(normal);
    tinted *= instanceTint;
#elif defined(SKINNED)
    uvec4 first = boneIndices * 3u;
    vec4 x = blended(first), y = blended(first + 1u), z = blended(first + 2u);
    // The shares may add up to a little more or less than one: dividing by their sum keeps the shape.
    vec4 at = vec4(position, 1.0);
    vec3 placed = vec3(dot(x, at), dot(y, at), dot(z, at)) / dot(boneShares, vec4(1.0));
    vec3 facing = vec3(dot(x.xyz, normal), dot(y.xyz, normal), dot(z.xyz, normal));
#else
    vec4 moved = model * vec4(position, 1.0);
    vec3 placed = moved.xyz / moved.w;
    vec3 facing = mat3(model) * normal;
#endif

#if defined(WIND) && !defined(CALM)
    vec3 world = placed + eye;
    vec2 gust = wave(vec2(time * 0.19 + dot(world.xz, vec2(0.031, 0.023)), time * 0.61 + dot(world, vec3(0.23, 0.17, 0.29))));
    placed += (vec3(1.3, 0.0, 0.8) * gust.x + vec3(-0.3, 0.55, 0.4) * gust.y) * (sway * wind * colour.a);
#endif
#ifdef WIND
    tinted.a = 1.0;
#endif

#ifdef SHADOW
    vUv = uv;
#else
    vPlace = vec4(placed, uv.x);
    vFacing = vec4(facing, uv.y);
    vColour = tinted;
#if defined(TRIPLANAR) || defined(DETAIL)
    vLocal = position;
#endif
#ifdef TRIPLANAR
    vLocalNormal = normal;
#endif
#endif
#ifdef LIT_AT_CORNERS
    // Lit at every pixel, the rifle's smoke before the eye cost a fight's frame as much as all its plants. The air
    // between it and the eye hardly changes across something so small either.
    float range = length(placed);
    vec3 ray = placed / range;
    vLight = shade(Surface(toLinear(tinted.rgb * tint.rgb), normalize(facing + 1e-6), finish.x, finish.y, emission.a, 1.0, 0.0),
        placed, -ray);
    vAir = vec4(hazeTowards(ray), fogAmount(range, ray));
#endif
    gl_Position = viewProjection * vec4(placed, 1.0);
}
