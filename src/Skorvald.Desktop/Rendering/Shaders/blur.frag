// Averages four by four pixels, which is the period of the shafts' sampling pattern.
in vec2 vUv;
uniform sampler2D picture;
out vec4 pixel;

void main() {
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    vec4 sum = vec4(0.0);
    for (int i = 0; i < 4; i++) {
        vec4 tap = texture(picture, vUv + texel * (vec2(i & 1, i >> 1) * 2.0 - 1.5));
        sum += tap * tap;
    }
    pixel = sqrt(sum * 0.25);
}
