#include "frame.glsl"
#include "noise.glsl"
#include "air.glsl"

in vec2 vUv;
out vec4 pixel;

float clouds(vec2 p) {
    float broad = valueNoise(p);
    p = p * 2.3 + broad;
    return broad * 0.52 + valueNoise(p) * 0.26 + valueNoise(p.yx * 2.3 + 5.0) * 0.13 + valueNoise(p * 5.9) * 0.06 + valueNoise(p.yx * 13.0) * 0.03;
}

float starsTowards(vec3 direction) {
    vec3 p = direction * 170.0, jitter = hash3(floor(p));
    float point = saturate(1.0 - 4.5 * length(fract(p) - 0.25 - 0.5 * jitter));
    return point * pow(jitter.x * jitter.z, 5.0) * 1.5;
}

void main() {
    vec3 direction = normalize(rayThrough(vUv));
    float facing = saturate(dot(direction, toSun));
    float glare = pow(facing, 90.0), squared = facing * facing, fourth = squared * squared, eighth = fourth * fourth;
    vec3 heavens = skyTowards(direction) + stars * starsTowards(direction);
    heavens += sunColour * (glare * 0.12 + pow(facing, 1500.0) * 0.5 + smoothstep(0.99965, 0.99985, facing) * 5.0 * (1.0 - rain));

    vec2 overhead = direction.xz / (max(direction.y, 0.0) + 0.22) * 1.5 + time * vec2(0.012, 0.007) + 40.0;
    float thickness = clouds(overhead);
    float lit = saturate(0.55 + (thickness - 0.24 - valueNoise(overhead + toSun.xz * 0.3) * 0.52) * 3.6);
    float cloud = smoothstep(0.0, 0.3, thickness + cloudCover * 0.7 - 0.82);
    vec3 cloudLight = cloudColour * (0.55 + 0.55 * lit) * mix(1.25, 0.3, smoothstep(0.3, 0.75, thickness)) + sunColour * lit * (0.015 + 0.1 * eighth + glare * 0.2);
    heavens = mix(heavens, cloudLight, cloud * 0.95);

    vec3 light = mix(hazeTowards(direction), heavens, smoothstep(0.0, 0.3 + 0.4 * rain, direction.y));
    pixel = vec4(toScreen(light), 1.0);
}
