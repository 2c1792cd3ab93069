// At a fraction of the picture's size: shafts of sunlight in the fog, and the bleed of bright things.
#include "frame.glsl"
#include "noise.glsl"

in vec2 vUv;
uniform sampler2D picture;
uniform sampler2D depths;
uniform sampler2DShadow stillShadows;
out vec4 pixel;

const int STEPS = 8;
const float LONGEST_SHAFT = 42.0;

float shafts() {
    vec3 ray = viewAhead + viewRight * (vUv.x * 2.0 - 1.0) + viewUp * (vUv.y * 2.0 - 1.0);
    float range = min(length(ray) * nearPlane / max(1.0 - texture(depths, vUv).r, 1e-6), LONGEST_SHAFT);
    ray = normalize(ray);
    vec3 stride = (stillShadowMatrix * vec4(ray * range / float(STEPS), 0.0)).xyz;
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    float offset = (float((cell.x * 9 + cell.y * 12) & 15) + 0.5) / 16.0;
    vec3 at = stillShadowMatrix[3].xyz + stride * offset;
    float lit = 0.0;
    for (int i = 0; i < STEPS; i++) lit += texture(stillShadows, at + stride * float(i));
    float facing = saturate(dot(ray, toSun) * 0.5 + 0.5);
    facing *= facing;
    // Open air is already as bright as the fog makes it, so only broken light is drawn out.
    lit /= float(STEPS);
    return lit * (1.0 - 0.72 * lit) * range / LONGEST_SHAFT * (0.12 + facing * facing);
}

void main() {
    vec3 colour = texture(picture, vUv).rgb;
    vec3 glow = toLinear(colour) * smoothstep(0.72, 1.0, max(colour.r, max(colour.g, colour.b))) * 0.3;
#ifdef SHAFTS
    glow += sunColour * shafts() * 0.2;
#endif
    pixel = vec4(sqrt(glow), 1.0);
}
