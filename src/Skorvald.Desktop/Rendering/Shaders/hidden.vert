#include "frame.glsl"

// One point for each copy, written to the copy's own pixel of the record of what is seen. The copy's box is laid on
// the picture: the squares of pixels it could cover, and how near it comes.
layout(location = 6) in vec4 instancePlace;
layout(location = 7) in vec4 instanceRotation;

uniform vec3 lowest;
uniform vec3 highest;
// Metres that the copy may sway beyond its box in the wind.
uniform float spare;
uniform vec2 record;
uniform vec2 pictureSize;
uniform int square;
uniform sampler2D farthest;

flat out ivec4 vSquares;
flat out float vNearest;

vec3 turned(vec3 v) { return v + 2.0 * cross(instanceRotation.xyz, cross(instanceRotation.xyz, v) + instanceRotation.w * v); }

void main() {
    int across = int(record.x);
    vec2 pixel = vec2(gl_VertexID % across, gl_VertexID / across) + 0.5;
    gl_Position = vec4(pixel / record * 2.0 - 1.0, 0.0, 1.0);

    vec2 low = vec2(1e9), high = vec2(-1e9);
    float nearest = farPlane;
    bool crossesNear = false;
    for (int corner = 0; corner < 8; corner++) {
        vec3 side = vec3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1);
        vec3 local = mix(lowest, highest, side) + (side * 2.0 - 1.0) * (spare / max(instancePlace.w, 1e-3));
        vec4 clip = viewProjection * vec4(turned(local) * instancePlace.w + (instancePlace.xyz - eye), 1.0);
        crossesNear = crossesNear || clip.w < nearPlane * 2.0;
        vec2 onScreen = clip.xy / max(clip.w, nearPlane);
        low = min(low, onScreen);
        high = max(high, onScreen);
        nearest = min(nearest, clip.w);
    }
    vec2 squares = vec2(textureSize(farthest, 0) - 1);
    // A pixel is drawn when its centre is covered, so one pixel more on every side is enough.
    ivec2 first = ivec2(clamp(floor(((low * 0.5 + 0.5) * pictureSize - 1.0) / float(square)), vec2(0.0), squares));
    ivec2 last = ivec2(clamp(floor(((high * 0.5 + 0.5) * pictureSize + 1.0) / float(square)), vec2(0.0), squares));
    vSquares = crossesNear ? ivec4(0, 0, -1, -1) : ivec4(first, last);
    vNearest = nearest;
}
