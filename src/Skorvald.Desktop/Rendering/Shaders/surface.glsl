// A point of a surface, and how it is kept in two pictures until it is lit.
struct Surface {
    vec3 albedo;
    vec3 normal;
    float gloss;
    float metal;
    float translucency;
    float occlusion; // its share of the ambient light, which may be over one
    float glow;
};

#ifndef VERTEX_STAGE
// Bends a normal by a height whose change per pixel across and up the screen is given.
vec3 bumped(vec3 normal, vec3 position, vec2 rise) {
    vec3 across = dFdx(position), up = dFdy(position);
    vec3 a = cross(up, normal), b = cross(normal, across);
    float area = dot(across, a);
    return normalize(abs(area) * normal - sign(area) * (rise.x * a + rise.y * b) + normal * 1e-14);
}
#endif

const float BRIGHTEST_GLOW = 4.0, MOST_OPEN = 3.0;

// The normal is folded onto an octahedron. Nothing is both metal and translucent, so the two share a channel.
void storeSurface(Surface s, out vec4 colours, out vec4 shape) {
    vec3 n = s.normal / (abs(s.normal.x) + abs(s.normal.y) + abs(s.normal.z));
    vec2 folded = n.y >= 0.0 ? n.xz : (1.0 - abs(n.zx)) * (step(0.0, n.xz) * 2.0 - 1.0);
    colours = vec4(sqrt(s.albedo), s.glow > 0.02 ? 0.5 + s.glow / BRIGHTEST_GLOW * 0.5 : s.occlusion / MOST_OPEN * 0.5);
    shape = vec4(folded * 0.5 + 0.5, s.gloss, 0.5 + 0.5 * (s.metal - s.translucency));
}

Surface loadSurface(vec4 colours, vec4 shape) {
    vec2 folded = shape.xy * 2.0 - 1.0;
    float up = 1.0 - abs(folded.x) - abs(folded.y);
    folded -= (step(0.0, folded) * 2.0 - 1.0) * max(-up, 0.0);
    return Surface(toLinear(colours.rgb), normalize(vec3(folded.x, up, folded.y)), shape.z, saturate(shape.w * 2.0 - 1.0),
        saturate(1.0 - shape.w * 2.0), saturate(colours.a * 2.0) * MOST_OPEN, saturate(colours.a * 2.0 - 1.0) * BRIGHTEST_GLOW);
}
