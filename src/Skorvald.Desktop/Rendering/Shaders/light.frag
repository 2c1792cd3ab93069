// Lights the stored surfaces, once for each pixel however many leaves were drawn over it.
#include "frame.glsl"
#include "noise.glsl"
#include "surface.glsl"
#include "air.glsl"
#include "lighting.glsl"

in vec2 vUv;
uniform sampler2D picture;
uniform sampler2D shapes;
uniform sampler2D depths;
out vec4 pixel;

void main() {
    // Unfiltered lookups at the pixel's centre are the pixel's own values, and cheaper than fetches.
    float depth = texture(depths, vUv).r;
    vec4 shape = texture(shapes, vUv);
    vec3 position = rayThrough(vUv) * metresAt(depth);
    float inverse = inversesqrt(dot(position, position)), range = dot(position, position) * inverse;
    vec3 ray = position * inverse;
    vec3 light = shade(loadSurface(texture(picture, vUv), shape), position, -ray);
    pixel = vec4(toScreen(mix(light, hazeTowards(ray), fogAmount(range, ray))), 1.0);
}
