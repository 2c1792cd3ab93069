#include "frame.glsl"

// Seen unless every square that the copy could cover holds something nearer than any part of it.
uniform sampler2D farthest;

flat in ivec4 vSquares;
flat in float vNearest;

layout(location = 0) out float seen;

const int MostSquares = 1024;

void main() {
    seen = 1.0;
    if (vSquares.z < vSquares.x || (vSquares.z - vSquares.x + 1) * (vSquares.w - vSquares.y + 1) > MostSquares)
        return;
    // A little to spare for the rounding of the depths and of the corners.
    float behind = vNearest * 0.998 - 0.02;
    for (int y = vSquares.y; y <= vSquares.w; y++)
        for (int x = vSquares.x; x <= vSquares.z; x++)
            if (metresAt(texelFetch(farthest, ivec2(x, y), 0).r) >= behind)
                return;
    seen = 0.0;
}
