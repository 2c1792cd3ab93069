// The last pass: smoothed edges, glow, the grade, a vignette and grain.
#include "frame.glsl"
#include "noise.glsl"

in vec2 vUv;
uniform sampler2D picture;
uniform sampler2D glow;
uniform vec4 grade; // contrast, saturation, vignette, grain
uniform vec4 tint;  // colour, delirium
#ifdef WASHED
uniform sampler2D wash;
uniform vec4 washMapping; // from the pixel's place to the wash's picture: scale, offset
uniform vec4 washColour;
uniform float washLevel;
#endif
out vec4 pixel;

vec3 smoothed(vec2 uv) {
#if defined(SMOOTH_EDGES) && !defined(FINE)
    // Neighbouring pixels are shaded together, so their differences give the edge's direction for nothing.
    vec3 centre = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb;
    vec2 along = vec2(-dFdy(centre.g), dFdx(centre.g));
    along *= 0.8 / (length(along) + 0.03) * (1.0 / vec2(textureSize(picture, 0)));
    vec2 across = vec2(along.y, -along.x) * 0.3;
    return (texture(picture, uv + along + across).rgb + texture(picture, uv - along - across).rgb) * 0.36 + centre * 0.28;
#elif defined(SMOOTH_EDGES)
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    vec4 corners = vec4(
        texture(picture, uv + texel * vec2(-0.5, -0.5)).g, texture(picture, uv + texel * vec2(0.5, -0.5)).g,
        texture(picture, uv + texel * vec2(-0.5, 0.5)).g, texture(picture, uv + texel * vec2(0.5, 0.5)).g);
    vec2 along = vec2(dot(corners, vec4(-1.0, -1.0, 1.0, 1.0)), dot(corners, vec4(1.0, -1.0, 1.0, -1.0)));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.07), -2.2, 2.2) * texel * 0.36;
    return (texture(picture, uv + along).rgb + texture(picture, uv - along).rgb) * 0.5;
#else
    return texture(picture, uv).rgb;
#endif
}

void main() {
    vec2 fromCentre = vUv - 0.5;
    float edge = dot(fromCentre, fromCentre) * 2.0;
#ifdef DELIRIOUS
    vec2 uv = vUv + sin(vUv.yx * 9.0 + time * vec2(1.3, 1.7)) * 0.006 * tint.a * edge;
    vec2 parting = fromCentre * edge * tint.a * 0.025;
    vec3 colour = vec3(texture(picture, uv - parting).r, texture(picture, uv).g, texture(picture, uv + parting).b);
#else
    vec3 colour = smoothed(vUv);
#endif
#ifdef GLOWING
    vec4 air = texture(glow, vUv);
    colour = toLinear(colour) * air.a;
    colour = sqrt(colour + toLinear(air.rgb) * (1.0 - colour));
#endif

    float brightness = luminance(colour);
    // In the dark the eye loses colour.
    colour = mix(vec3(brightness), colour, grade.y * min(0.88, 0.55 + brightness * 1.5)) * tint.rgb;
    colour *= mix(vec3(0.95, 1.0, 1.05), vec3(1.03, 1.0, 0.95), saturate(brightness * 1.8));
    colour = mix(colour, colour * colour * (3.0 - 2.0 * colour), grade.x - 0.68);
    colour *= 1.0 - grade.z * edge * (0.35 + 0.65 * edge);
    colour += (hash(gl_FragCoord.xy + fract(time * 7.3) * 371.0) - 0.5) * (0.006 + grade.w * 0.07 * (0.25 + brightness));
#ifdef WASHED
    // Blended as the interface blends its pictures, over the finished colour as it will be stored.
    vec4 over = textureLod(wash, gl_FragCoord.xy * washMapping.xy + washMapping.zw, washLevel) * washColour;
    colour = clamp(colour, 0.0, 1.0) * (1.0 - over.a) + over.rgb * over.a;
#endif
    pixel = vec4(colour, 1.0);
}
