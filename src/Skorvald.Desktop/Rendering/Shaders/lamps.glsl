// How much of a light goes the given way: all of it for a point light.
float coneOf(vec4 aim, vec3 way) {
    float tightness = length(aim.xyz);
    float off = tightness - dot(aim.xyz, way);
    float cone = saturate(1.0 - off);
    float ring = saturate(1.0 - abs(off - 0.36) * 7.0);
    float centre = saturate(1.0 - off * 4.5);
    return mix(cone * cone * (3.0 - 2.0 * cone), cone * (0.4 * cone + 0.16) + centre * centre * 0.55 + ring * ring * 0.07, aim.w);
}

// The strength of a lamp at a point that lies the given way from it, at the given squared distance.
float reachOf(int lamp, vec3 way, float squared) {
    float share = squared * lightPlace[lamp].w;
    float left = saturate(1.0 - share);
    return 1.6 * left * left / (1.0 + share * 9.0) * coneOf(lightAim[lamp], way);
}
