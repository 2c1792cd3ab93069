#include "frame.glsl"
#include "noise.glsl"
#include "surface.glsl"
#ifndef DEFERRED
#include "air.glsl"
#include "lighting.glsl"
#endif
#ifdef DETAIL
#include "detail.glsl"
#endif

#include "handed.glsl"
in vec4 vColour;
#ifdef LIT_AT_CORNERS
in vec3 vLight;
in vec4 vAir; // the haze's colour, and how much of it lies between the corner and the eye
#endif
#if defined(TRIPLANAR) || defined(DETAIL)
in vec3 vLocal;
#endif
#ifdef TRIPLANAR
in vec3 vLocalNormal;
#endif

uniform sampler2D picture;
uniform sampler2D slopes;
uniform vec4 tint;
uniform vec4 finish;   // gloss, metal, bump, tiling
uniform vec4 emission; // colour, translucency
uniform vec2 cover;    // opacity, moss

layout(location = 0) out vec4 pixel;
#ifdef DEFERRED
layout(location = 1) out vec4 shape;
#endif

#ifdef TEXTURED
vec4 textured(inout Surface s) {
#ifdef TRIPLANAR
    // One projection per pixel, along the axis that the surface faces most.
    vec3 facing = abs(vLocalNormal) * vec3(1.0, 1.02, 1.01);
    bool top = facing.y > max(facing.x, facing.z), side = facing.x > facing.z;
    vec3 p = vLocal * finish.w * vec3(1.0, -1.0, 1.0);
    vec2 uv = top ? p.xz : side ? p.zy : p.xy;
    vec3 dx = dFdx(p), dy = dFdy(p);
    vec2 across = top ? dx.xz : side ? dx.zy : dx.xy, up = top ? dy.xz : side ? dy.zy : dy.xy;
#define FETCH(map) textureGrad(map, uv, across, up)
#else
    vec2 uv = vUv * finish.w, across = dFdx(uv), up = dFdy(uv);
#define FETCH(map) texture(map, uv)
#endif
#ifdef BUMPED
    vec2 slope = (FETCH(slopes).xy - 128.0 / 255.0) * finish.z * 3.0;
    float metresPerTile = (length(dFdx(vPosition)) + length(dFdy(vPosition))) / (length(across) + length(up) + 1e-9);
    s.normal = bumped(s.normal, vPosition, vec2(dot(slope, across), dot(slope, up)) * metresPerTile);
#endif
    return FETCH(picture);
}
#endif

void addMoss(inout Surface s) {
    vec3 world = eye + vPosition;
    vec2 place = mod(world.xz, 256.0) + world.y * vec2(0.83, -0.57);
    float clump = valueNoise(place * 1.3) * 0.65 + valueNoise(place * 7.0) * 0.25 + valueNoise(place * 31.0) * 0.1;
    float moss = smoothstep(0.0, 0.3, s.normal.y * 0.4 + clump + cover.y - 1.25);
    s.albedo = mix(s.albedo, vec3(0.036, 0.054, 0.016) * (0.35 + clump + 3.0 * luminance(s.albedo)), moss);
    s.gloss *= 1.0 - moss;
}

void main() {
    // Leaves are lit alike from both sides, and their normals need no precision.
#ifdef WIND
    vec3 normal = vNormal;
#elif defined(TWO_SIDED)
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
#else
    vec3 normal = normalize(vNormal + 1e-6);
#endif
    Surface s = Surface(vec3(1.0), normal, finish.x, finish.y, emission.a, 1.0, 0.0);

    vec4 texel = vec4(1.0);
#if defined(TEXTURED)
    texel = textured(s);
#elif defined(SPRITES)
    float spot = saturate(1.0 - 2.0 * length(vUv - 0.5));
    texel.a = spot * spot * (3.0 - 2.0 * spot);
#endif
#if defined(WIND) && defined(CUT_OUT)
    // A card seen edge on would show as a smear, so it thins out as it turns away.
    vec2 size = vec2(textureSize(picture, 0)), across = dFdx(vUv) * size, up = dFdy(vUv) * size;
    texel.a *= saturate(0.15 + 3.2 * abs(across.x * up.y - across.y * up.x) / (dot(across, across) + dot(up, up)));
#endif
#ifdef CUT_OUT
    if (texel.a < 0.5) discard;
#endif
#if defined(WIND) && defined(CUT_OUT)
    // Leaves give way to the eye instead of being cut open by the near plane.
    if (gl_FragCoord.w > 2.4 + 1.6 * dither(gl_FragCoord.xy)) discard;
#endif
#ifdef DISSOLVING
    if (cover.x <= dither(gl_FragCoord.xy)) discard;
#endif

    s.albedo = toLinear(texel.rgb * vColour.rgb * tint.rgb);
    float alpha = texel.a * tint.a * cover.x;
#ifdef DETAIL
    addDetail(s, vLocal, vPosition, vColour.a, vUv.x, vUv.y);
#else
    alpha *= vColour.a;
#endif
#ifdef MOSSY
    addMoss(s);
#endif

#ifdef DEFERRED
    storeSurface(s, pixel, shape);
#else
    vec3 light = toLinear(texel.rgb) * emission.rgb;
#ifdef LIT_AT_CORNERS
    light += toLinear(texel.rgb) * vLight;
    float fog = vAir.a;
    vec3 haze = vAir.rgb;
#else
    float range = length(vPosition);
    vec3 toEye = -vPosition / range;
    float fog = fogAmount(range, -toEye);
#if defined(UNLIT) || defined(ADDITIVE)
    light += s.albedo;
#else
    light += shade(s, vPosition, toEye);
#endif
#ifndef ADDITIVE
    vec3 haze = hazeTowards(-toEye);
#endif
#endif
#ifdef ADDITIVE
    pixel = vec4(sqrt(light) * alpha * (1.0 - fog), 0.0);
#else
    pixel = vec4(toScreen(mix(light, haze, fog)), 1.0);
#endif
#ifdef BLENDED
    pixel *= alpha;
#endif
#endif
}
