// At a fraction of the picture's size: light caught in the air, and the bleed of bright things.
#include "frame.glsl"
#include "lamps.glsl"

in vec2 vUv;
uniform sampler2D picture;
uniform sampler2D depths;
uniform sampler2DShadow stillShadows;
out vec4 pixel;

const int STEPS = 8;
const float LONGEST_SHAFT = 40.0;

float shafts(vec3 ray, float range, float offset) {
    range = min(range, LONGEST_SHAFT);
    vec3 stride = (stillShadowMatrix * vec4(ray * range / float(STEPS), 0.0)).xyz;
    vec3 at = stillShadowMatrix[3].xyz + stride * offset;
    float lit = 0.0;
    for (int i = 0; i < STEPS; i++) lit += texture(stillShadows, at + stride * float(i)) / float(STEPS);
    float facing = saturate(dot(ray, toSun) * 0.5 + 0.5);
    facing *= facing;
    // Open air is already as bright as the fog makes it, so only broken light is drawn out.
    return lit * (1.0 - 0.85 * lit) * range / LONGEST_SHAFT * (0.15 + facing * facing);
}

// A lamp's glow is gathered at a few points of the ray, spaced by equal angles as the lamp sees them.
vec3 halos(vec3 ray, float range, float offset) {
    vec3 sum = vec3(0.0);
    for (int lamp = 0; lamp < lightCount; lamp++) {
        vec3 place = lightPlace[lamp].xyz;
        float along = dot(place, ray), isTorch = lightAim[lamp].w;
        float miss = length(ray * along - place) + 0.12 + 3.0 * isTorch;
        float first = atan(-along / miss), sweep = atan((range - along) / miss) - first;
        float lit = 0.0;
        for (int i = 0; i < 2; i++) {
            vec3 way = ray * (along + miss * tan(first + sweep * (float(i) + offset) * 0.5)) - place;
            float squared = dot(way, way) + 1e-4;
            lit += reachOf(lamp, way * inversesqrt(squared), squared);
        }
        sum += lightColour[lamp].rgb * (lightColour[lamp].a * lit * sweep / miss);
    }
    return sum;
}

void main() {
    vec3 ray = viewAhead + viewRight * (vUv.x * 2.0 - 1.0) + viewUp * (vUv.y * 2.0 - 1.0);
    float range = length(ray) * nearPlane / max(1.0 - texture(depths, vUv).r, 1e-6);
    ray = normalize(ray);
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    float offset = (float(((cell.x ^ cell.y) & 1) * 8 + (cell.y & 1) * 4 + ((cell.x ^ cell.y) & 2) + (cell.y >> 1)) + 0.5) / 16.0;

    vec3 colour = texture(picture, vUv).rgb;
    vec3 glow = toLinear(colour) * smoothstep(0.75, 1.0, max(colour.r, max(colour.g, colour.b))) * 0.25;
    glow += halos(ray, range, offset) * 0.011 * (1.0 + rain);
#ifdef SHAFTS
    glow += sunColour * shafts(ray, range, offset) * 0.3;
#endif
    pixel = vec4(sqrt(glow), 1.0);
}
