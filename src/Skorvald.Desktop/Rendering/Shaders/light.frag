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
    ivec2 here = ivec2(gl_FragCoord.xy);
    float depth = texelFetch(depths, here, 0).r;
    vec3 position = rayThrough(vUv) * metresAt(depth);
    float range = length(position);
    vec3 ray = position / range;
    vec3 light = shade(loadSurface(texelFetch(picture, here, 0), texelFetch(shapes, here, 0)), position, -ray);
    pixel = vec4(toScreen(mix(light, hazeTowards(ray), fogAmount(range, ray))), 1.0);
}
