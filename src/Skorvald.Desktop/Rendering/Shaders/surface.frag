#include "frame.glsl"
#include "noise.glsl"
#include "air.glsl"
#include "lighting.glsl"
#ifdef DETAIL
#include "detail.glsl"
#endif

in vec2 vUv;
in vec3 vPosition;
in vec3 vNormal;
in vec4 vColour;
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

out vec4 pixel;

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

void main() {
    float range = length(vPosition);
    vec3 toEye = -vPosition / range;
    vec3 flatNormal = normalize(vNormal + 1e-6);
#if defined(TWO_SIDED) && !defined(WIND)
    flatNormal = gl_FrontFacing ? flatNormal : -flatNormal;
#endif
    Surface s = Surface(vec3(1.0), flatNormal, finish.x, finish.y, emission.a, 1.0, vec3(0.0));

    vec4 texel = vec4(1.0);
#if defined(TEXTURED)
    texel = textured(s);
#elif defined(SPRITES)
    float spot = saturate(1.0 - 2.0 * length(vUv - 0.5));
    texel.a = spot * spot * (3.0 - 2.0 * spot);
#endif
#ifdef CUT_OUT
    if (texel.a < 0.5) discard;
#endif
#if defined(WIND) && defined(CUT_OUT) && !defined(DISTANT)
    // Leaves give way to the eye instead of being cut open by the near plane.
    if (range < 0.25 + 0.3 * dither(gl_FragCoord.xy)) discard;
#endif
#ifdef DISSOLVING
    if (cover.x <= dither(gl_FragCoord.xy)) discard;
#endif

    s.albedo = toLinear(texel.rgb * vColour.rgb * tint.rgb);
    s.glow = toLinear(texel.rgb) * emission.rgb;
    float alpha = texel.a * tint.a * cover.x;
#ifdef DETAIL
    addDetail(s, vLocal, vPosition, vColour.a, vUv.x, vUv.y);
#else
    alpha *= vColour.a;
#endif
#ifdef MOSSY
    vec3 world = mod(eye, 256.0) + vPosition;
    float clump = valueNoise(world * 1.3) * 0.7 + valueNoise(world * 9.0) * 0.3;
    float moss = smoothstep(0.0, 0.25, s.normal.y * 0.4 + clump + cover.y - 1.25);
    s.albedo = mix(s.albedo, vec3(0.045, 0.075, 0.016) * (0.35 + clump + 3.0 * luminance(s.albedo)), moss);
    s.gloss *= 1.0 - moss;
#endif
    s.albedo *= 1.0 - 0.25 * rain;
    s.gloss = mix(s.gloss, max(s.gloss, 0.68), rain);

    float fog = fogAmount(range, -toEye);
#if defined(ADDITIVE)
    pixel = vec4(sqrt(s.albedo + s.glow) * alpha * (1.0 - fog), 0.0);
#else
#ifdef UNLIT
    vec3 light = s.albedo + s.glow;
#else
    vec3 light = shade(s, vPosition, flatNormal, toEye);
#endif
    pixel = vec4(toScreen(mix(light, hazeTowards(-toEye), fog)), 1.0);
#ifdef BLENDED
    pixel *= alpha;
#endif
#endif
}
