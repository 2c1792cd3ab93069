in vec2 vUv;
in vec4 vColour;
uniform sampler2D picture;
out vec4 pixel;

void main() {
    pixel = texture(picture, vUv, -0.4) * vColour;
    pixel.rgb *= pixel.a;
}
