// The colour of the fog, which glows towards the sun and darkens towards the ground.
vec3 hazeTowards(vec3 direction) {
    float facing = saturate(dot(direction, toSun) * 0.5 + 0.5);
    facing *= facing;
    facing *= facing;
    float height = 0.8 + 0.55 * clamp(direction.y, -0.6, 0.6);
    return fogColour * height + sunColour * (0.02 * facing + 0.07 * facing * facing * facing) * (1.0 - indoors);
}

// Most of the fog gathers by its end; the rest takes kilometres, which leaves far ridges as outlines.
float fogAmount(float range, vec3 direction) {
    float depth = range * (1.0 / fogEnd);
    float rise = clamp(direction.y * range * 0.02, -0.35, 0.5);
    float close = 1.0 - exp2(-depth * (1.3 + 6.0 * depth) * (1.0 - 0.6 * rise));
    return close * mix(0.6 + 0.4 * depth / (depth + 3.5), 1.0, max(indoors, rain * 0.7));
}

// The sky without its clouds, as surfaces reflect it.
vec3 skyTowards(vec3 direction) {
    return mix(hazeTowards(direction), zenith, smoothstep(0.03, 0.6, direction.y));
}
