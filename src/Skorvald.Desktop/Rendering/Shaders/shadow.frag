in vec2 vUv;
uniform sampler2D picture;
uniform vec4 finish;

void main() {
#ifdef CUT_OUT
    if (texture(picture, vUv * finish.w).a < 0.72) discard;
#endif
}
