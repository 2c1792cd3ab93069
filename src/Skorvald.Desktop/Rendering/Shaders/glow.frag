// At a fraction of the picture's size: light caught in the air, the bleed of bright things and, in alpha,
// the shade that gathers in corners.
#include "frame.glsl"
#include "noise.glsl"
#include "lamps.glsl"

in vec2 vUv;
uniform sampler2D picture;
uniform sampler2D depths;
uniform sampler2DShadow stillShadows;
out vec4 pixel;

const int STEPS = 8;
const float LONGEST_SHAFT = 40.0;

// Drifting banks of mist, thickest below the eye, lit by the sky and by whatever sun gets through the leaves.
vec3 mist(vec3 ray, float range, float offset) {
    float stride = min(range, LONGEST_SHAFT) / float(STEPS), lit = 0.0, sunlit = 0.0, thickness = 0.0;
    // The samples lie evenly along one line, in the air as in the shadow map and the noise.
    vec3 pace = ray * stride, paceInMap = mat3(stillShadowMatrix) * pace;
    vec2 drift = (eye.xz + time * vec2(0.45, 0.25)) * 0.11, paceInNoise = (pace.xz + pace.y * 2.0) * 0.11;
    for (int i = 0; i < STEPS; i++) {
        float along = float(i) + offset;
        vec3 at = pace * along;
        float bank = smoothstep(0.35, 0.85, valueNoise(drift + paceInNoise * along));
        float sun = texture(stillShadows, stillShadowMatrix[3].xyz + paceInMap * along);
        lit += sun;
        float away = saturate(stride * along * 0.11 - 0.25);
        sunlit += sun * (0.5 + 1.0 * bank) * away;
        thickness += bank * away * away * saturate(1.0 - abs(at.y + 1.4) * 0.4);
    }
    float facing = saturate(dot(ray, toSun) * 0.5 + 0.5);
    facing *= facing;
    // Open air is already as bright as the fog makes it, so only broken light is drawn out.
    float open = lit / float(STEPS);
    float shafts = sunlit * (1.02 - open) * (0.2 + facing * facing * 0.8);
    return (sunColour * shafts * 0.36 + fogColour * thickness * (0.55 - 0.1 * open)) * stride / LONGEST_SHAFT;
}

// Compares the depth here with pairs of opposite neighbours: a flat surface lies midway between them, a hollow deeper.
float openness(float metres, float offset) {
    const int PAIRS = 4;
    const float REACH = 0.7;
    vec2 span = min(REACH / metres, 0.22) * 0.5 / vec2(length(viewRight), length(viewUp));
    // Each pair is turned by the same angle from the last.
    const vec2 TURN = vec2(cos(0.382 * 6.283), sin(0.382 * 6.283));
    float shade = 0.0, deep = 1.0 / (0.3 * min(metres, 1.0)), apart = 1.0 / min(metres * 0.3, 1.2);
    vec2 towards = vec2(cos(offset * 6.283), sin(offset * 6.283));
    for (int i = 0; i < PAIRS; i++) {
        vec2 way = towards * span * ((float(i) + 0.5 + fract(offset * 4.0)) / float(PAIRS));
        float a = metresAt(texture(depths, vUv + way).r), b = metresAt(texture(depths, vUv - way).r);
        float hollow = metres - 2.0 * a * b / (a + b);
        shade += saturate(hollow * deep - 0.03) * saturate(2.0 - (metres - min(a, b)) * apart);
        towards = vec2(towards.x * TURN.x - towards.y * TURN.y, towards.x * TURN.y + towards.y * TURN.x);
    }
    return 1.0 - shade / float(PAIRS) * saturate(1.0 - metres * 2.5 / fogEnd) * 0.95;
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
    vec3 ray = rayThrough(vUv);
    float metres = metresAt(texture(depths, vUv).r), range = length(ray) * metres;
    ray = normalize(ray);
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    float offset = (float(((cell.x ^ cell.y) & 1) * 8 + (cell.y & 1) * 4 + ((cell.x ^ cell.y) & 2) + (cell.y >> 1)) + 0.5) / 16.0;

    vec3 colour = texture(picture, vUv).rgb;
    vec3 glow = toLinear(colour) * smoothstep(0.75, 1.0, max(colour.r, max(colour.g, colour.b))) * 0.25;
    glow += halos(ray, range, offset) * 0.011 * (1.0 + rain);
#ifdef SHAFTS
    glow += mist(ray, range, offset);
#endif
    pixel = vec4(sqrt(glow), openness(metres, offset));
}
