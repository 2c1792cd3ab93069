// What every shader knows about the frame. Positions are relative to the eye; colours are linear.
const int MAX_LIGHTS = 12;

layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 stillShadowMatrix;
    mat4 movingShadowMatrix;
    vec3 eye;        float time;
    vec3 viewRight;  float wind;
    vec3 viewUp;     float rain;
    vec3 viewAhead;  float exposure;
    vec3 toSun;      float indoors;
    vec3 sunColour;  float cloudCover;
    vec3 ambient;    float stars;
    vec3 fogColour;  float fogEnd;
    vec3 zenith;     float nearPlane;
    vec3 cloudColour; int lightCount;
    float farPlane;
    vec4 lightPlace[MAX_LIGHTS];  // position, one over the range squared
    vec4 lightColour[MAX_LIGHTS]; // colour, halo
    vec4 lightAim[MAX_LIGHTS];    // direction over the cone's width, pattern; no direction for a point light
};

float saturate(float x) { return clamp(x, 0.0, 1.0); }
float luminance(vec3 colour) { return dot(colour, vec3(0.3, 0.59, 0.11)); }

// The way through a point of the picture, long enough to advance one metre.
vec3 rayThrough(vec2 uv) { return viewAhead + viewRight * (uv.x * 2.0 - 1.0) + viewUp * (uv.y * 2.0 - 1.0); }
float metresAt(float depth) { return nearPlane / (1.0 - depth + depth * (nearPlane / farPlane)); }

// A gamma of two stands in for sRGB throughout: it is close, and far cheaper without a graphics card.
vec3 toLinear(vec3 colour) { return colour * colour; }

vec3 toScreen(vec3 light) {
    vec3 x = max(light, 0.0) * exposure;
    return sqrt(min(x * (1.9 * x + 0.62) / (x * (1.82 * x + 0.86) + 0.66), 1.0));
}
