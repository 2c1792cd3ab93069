// The land: a hard layer (earth, concrete or rock) with a soft one (grass or leaves) thinning out over it.
#include "frame.glsl"
#include "noise.glsl"
#include "surface.glsl"
#include "rings.glsl"

// The texture coordinates are the forest overhead and the wetness.
#include "handed.glsl"
in vec4 vColour; // concrete, grass, leaves, share of the sky

uniform sampler2DArray picture;
uniform sampler2DArray slopes;
uniform vec4 finish;
layout(location = 0) out vec4 pixel;
layout(location = 1) out vec4 shape;

const float EARTH = 0.0, CONCRETE = 1.0, ROCK = 2.0, GRASS = 3.0, LEAVES = 4.0;
const vec3 CANOPY = vec3(0.028, 0.045, 0.019);

// Without a filter for slanted textures, the ground would blur a few steps ahead.
#ifdef FINE
const float SHARPEN = 0.0;
#else
const float SHARPEN = -1.1;
#endif

void main() {
    float range = length(vPosition);
    vec3 normal = normalize(vNormal);
    vec3 world = eye + vPosition;
    float broad = valueNoise(world.xz * 0.17);
    float fine = valueNoise(world.xz * 1.7 + broad * 3.0);
    float fray = (fine - 0.5) * 0.5 + (broad - 0.5) * 0.3;

    float steep = smoothstep(0.78, 0.66, normal.y + fray * 0.15);
    bool paved = vColour.r + fray * 0.6 > 0.45, rocky = steep > 0.5;
    // Cliffs take their texture from the side, and everything shares one scale so that the levels agree.
    vec2 uv = (rocky ? vec2(world.x + world.z, world.y * 1.4) * 0.3 : world.xz) * finish.w;
    vec3 hardAt = vec3(uv * (paved ? 0.5 : 1.0), rocky ? ROCK : paved ? CONCRETE : EARTH);
    vec3 softAt = vec3(world.xz * finish.w, vColour.g + fray > vColour.b ? GRASS : LEAVES);
    vec4 hard = texture(picture, hardAt, SHARPEN), soft = texture(picture, softAt, SHARPEN);

    // Slabs are stained and mossy in drifts, and earth is darker where it holds the damp.
    float stain = smoothstep(0.25, 0.8, broad * 0.6 + fine * 0.4);
    hard.rgb *= paved ? mix(vec3(0.5, 0.53, 0.46), vec3(0.78, 0.78, 0.76), stain) : mix(vec3(0.8, 0.84, 0.82), vec3(1.0), stain);

    float overgrown = (vColour.g + vColour.b) * (1.0 - steep) + (0.1 + 0.24 * (1.0 - stain)) * (1.0 - steep) * (paved ? 0.6 : 1.0) + fray * 0.4;
    float covered = smoothstep(0.0, 0.12, soft.a + overgrown * 1.05 - 1.03);
    vec3 albedo = toLinear(mix(hard.rgb, soft.rgb, covered)) * (0.7 + 0.45 * broad + 0.2 * fine);

    float puddle = smoothstep(0.0, 0.035, (0.27 + 0.22 * rain + vUv.y - broad * 0.65 - fine * 0.35) * 0.8) * (1.0 - covered) * smoothstep(0.98, 0.996, normal.y);
    float wet = max(max(rain * 0.7, vUv.y), smoothstep(0.6, 0.25, broad * 0.65 + fine * 0.35) * (1.0 - covered) * 0.85);
    albedo *= 1.0 - 0.45 * wet - 0.3 * puddle;

    vec2 slope = (texture(slopes, covered > 0.5 ? softAt : hardAt, SHARPEN).xy - 128.0 / 255.0) * finish.z * 3.0 * (1.0 - puddle);
    // Trodden earth is churned into ridges and hollows, larger than its texture's grain.
    // The skirts under the patches' edges show only through the cracks between them, and must be lit as the land is;
    // across their upright faces the ridges would turn the normal on its side.
    vec3 face = cross(dFdx(vPosition), dFdy(vPosition));
    float level = abs(dot(face, normal)) / (length(face) + 1e-20);
    float churn = paved ? 0.0 : 0.16 * (1.0 - puddle) * (1.0 - covered * 0.6) * smoothstep(0.15, 0.3, level);
    normal = bumped(normal, vPosition, vec2(dFdx(fine), dFdy(fine)) * churn);
    slope += rainRings(world.xz * 2.6) * rain * puddle * 0.4;
    vec3 bent = normalize(normal - (rocky ? vec3(slope.x, slope.y, slope.x) : vec3(slope.x, 0.0, slope.y)));

    // Where the trees are no longer drawn, the land takes their colour.
    float far = smoothstep(70.0, 130.0, range) * saturate(vUv.x * 1.5);
    albedo = mix(albedo, CANOPY * (0.4 + 1.5 * broad), far);

    storeSurface(Surface(albedo, bent, mix(0.2 + 0.5 * wet, 0.93, puddle) * (1.0 - far), 0.0, 0.0, mix(vColour.a, 1.0, far), 0.0), pixel, shape);
}
