// The slope of the rings that raindrops make on water, one in each unit square.
vec2 rainRings(vec2 p) {
    vec3 drop = hash3(vec3(floor(p), 7.0));
    vec2 offset = fract(p) - 0.35 - 0.3 * drop.xy;
    float age = fract(time * 1.3 + drop.z), radius = length(offset) + 1e-3;
    return offset / radius * saturate(1.0 - abs(radius - age * 0.33) * 22.0) * (1.0 - age);
}
