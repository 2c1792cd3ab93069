// The farthest depth within each square of Step pixels to a side, as many as the renderer reduces by in one step.
// Lookups at the pixels' centres, in a loop of a fixed length, cost a software rasteriser less than fetches by index.
uniform sampler2D depths;

layout(location = 0) out float farthest;

const int Step = 4;

void main() {
    vec2 size = vec2(textureSize(depths, 0));
    vec2 first = (floor(gl_FragCoord.xy) * float(Step) + 0.5) / size;
    float depth = 0.0;
    // Past the edge the lookups are clamped to it, which repeats a depth within the square.
    for (int y = 0; y < Step; y++)
        for (int x = 0; x < Step; x++)
            depth = max(depth, textureLod(depths, first + vec2(x, y) / size, 0.0).r);
    farthest = depth;
}
