layout(location = 0) in vec2 position;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;
uniform mat4 model;
out vec2 vUv;
out vec4 vColour;

void main() {
    vUv = uv;
    vColour = colour;
    gl_Position = model * vec4(position, 0.0, 1.0);
}
