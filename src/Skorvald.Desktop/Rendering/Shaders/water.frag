// Slow brown water that mirrors the sky and the dark line of the far bank.
#include "frame.glsl"
#include "noise.glsl"
#include "surface.glsl"
#include "rings.glsl"
#include "air.glsl"
#include "lighting.glsl"

#include "handed.glsl"
uniform sampler2D picture;
uniform vec4 tint;
out vec4 pixel;

vec2 ripple(vec2 p, vec2 way, float frequency, float speed) {
    return way * (abs(fract(dot(p, way) * frequency + time * speed) - 0.5) * 4.0 - 1.0);
}

void main() {
    float range = length(vPosition);
    vec3 toEye = -vPosition / range;
    vec2 world = eye.xz + vPosition.xz;
    float depth = texture(picture, vUv).a;

    float swell = valueNoise(world * 0.21 + time * 0.13), chop = valueNoise(world * 1.1 - time * 0.35);
    vec2 p = world + vec2(swell * 5.0 + chop * 0.7, chop * 1.1 - swell * 3.0);
    vec2 slope = ripple(p, vec2(0.8, 0.6), 0.31, 0.21) * 0.022 + ripple(p, vec2(-0.45, 0.89), 0.83, 0.33) * 0.025 + ripple(p, vec2(0.97, -0.24), 2.1, -0.5) * 0.018;
    slope = (slope + rainRings(world * 1.6) * rain * 0.3) / (1.0 + range * 0.02) + (swell - 0.5) * 0.02;
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));

    Surface s = Surface(toLinear(tint.rgb), normal, 0.88, 0.0, 0.0, 1.0, 0.0);
    vec3 light = shade(s, vPosition, toEye);
    vec3 mirrored = reflect(-toEye, normal);
    mirrored.y = abs(mirrored.y);
    float bank = smoothstep(0.12, 0.06, mirrored.y);
    vec3 sky = mix(skyTowards(mirrored), cloudColour * 0.7, cloudCover * smoothstep(0.05, 0.4, mirrored.y)) * (1.0 - 0.55 * bank);
    float grazing = pow(1.0 - saturate(dot(normal, toEye)), 5.0);
    light = mix(light, sky, 0.02 + 0.7 * grazing);

    float opacity = smoothstep(0.0, 0.04, depth) * mix(0.5 + 0.5 * smoothstep(0.0, 0.25, depth), 1.0, grazing);
    pixel = vec4(toScreen(mix(light, hazeTowards(-toEye), fogAmount(range, -toEye))), 1.0) * opacity;
}
