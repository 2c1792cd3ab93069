// Relief and markings of hide, skin and cloth, all from the position in the bind pose.
uniform vec4 relief;        // one over the size, depth, grime, blood
uniform vec4 markings;      // one over the size, cover, kind
uniform vec3 markingColour;

const float STRIPES = 1.0, SPOTS = 2.0;

// The way to the nearest scale's centre, and how far inside its edge the point lies.
vec4 scaleAt(vec3 p, out float shade) {
    vec3 corner = floor(p - 0.5), nearest = vec3(0.0);
    float first = 9.0, second = 9.0;
    for (int i = 0; i < 8; i++) {
        vec3 cell = corner + vec3(i & 1, (i >> 1) & 1, i >> 2);
        vec3 jitter = hash3(cell);
        vec3 way = cell + 0.2 + 0.6 * jitter - p;
        float squared = dot(way, way);
        second = min(second, max(first, squared));
        nearest = squared < first ? way : nearest;
        shade = squared < first ? jitter.x : shade;
        first = min(first, squared);
    }
    return vec4(nearest, second - first);
}

// Tints the surface and returns the slope of its relief, in the mesh's space.
vec3 reliefAt(vec3 local, float sharpness, inout Surface s) {
    vec3 p = local * relief.x;
#if defined(SCALES)
    float shade = 0.5;
    vec4 scale = scaleAt(p, shade);
    float seam = 1.0 - smoothstep(0.0, 0.22, scale.w);
    s.albedo *= 1.0 + sharpness * ((shade - 0.5) * 0.35 + 0.12 - 0.55 * seam);
    s.gloss *= 1.0 - 0.5 * seam * sharpness;
    return scale.xyz * (0.45 + 0.7 * seam);
#elif defined(SKIN)
    float pores = valueNoise(p);
    s.albedo *= 1.0 + (pores - 0.5) * 0.1 * sharpness;
    s.translucency = 0.12;
    return vec3(pores - 0.5) * 0.12;
#elif defined(CLOTH)
    vec3 thread = abs(fract(p) - 0.5) * 4.0 - 1.0;
    s.albedo *= 1.0 + sharpness * (0.07 * (thread.x + thread.y + thread.z) + 0.2 * (valueNoise(p * vec3(0.3, 1.0, 0.3)) - 0.5));
    return thread * 0.1;
#elif defined(HAIR)
    float strand = valueNoise(p * vec3(1.0, 0.06, 0.5));
    s.albedo *= 1.0 + (strand - 0.5) * 0.9 * max(sharpness, 0.3);
    return vec3(strand - 0.5, 0.0, strand - 0.5) * 0.7;
#else
    return vec3(0.0);
#endif
}

// Markings narrow and break up as their strength falls, as they do towards an animal's belly.
float markingAt(vec3 local, float mottle, float strength) {
    vec3 p = local * markings.x;
    float drift = valueNoise(p * vec3(0.7, 0.7, 1.1) + 7.0), tear = valueNoise(p * vec3(2.0, 1.6, 3.4));
    float stripes = abs(fract(p.z + drift * 0.9 + p.y * 0.2) - 0.5) * 2.0 + (tear - 0.5) * 0.85;
    float spots = abs(length(fract(p + drift * 1.3) - 0.5) - 0.2) * 2.2 + (tear - 0.5) * 0.7;
    float blotches = drift * 0.9 + tear * 0.9 - 0.42;
    float field = (markings.z == STRIPES ? stripes : markings.z == SPOTS ? spots : blotches) + (mottle - 0.5) * 0.4;
    float cover = markings.y * (0.25 + 0.9 * strength);
    return (1.0 - smoothstep(cover - 0.16, cover + 0.16, field)) * saturate(strength * 2.2);
}

void addDetail(inout Surface s, vec3 local, vec3 position, float marked, float smoothness, float glow) {
    vec3 across = dFdx(local), up = dFdy(local);
    float rough = 1.0 - smoothness;
    float sharpness = saturate(1.5 - 1.8 * relief.x * max(length(across), length(up))) * rough;
    vec3 mottleAt = local * min(relief.x * 0.22, 30.0);
    float mottle = valueNoise(mottleAt);
    float stain = valueNoise(local * 3.1 + 3.0) * 0.7 + mottle * 0.3;

    s.glow = glow * 1.6;
#ifdef MARKINGS
    s.albedo = mix(s.albedo, markingColour, markingAt(local, mottle, marked) * rough * 0.92);
#endif
    s.albedo *= 1.0 - relief.z * rough * (smoothstep(0.35, 0.8, stain) * vec3(0.55, 0.6, 0.68) + (mottle - 0.5) * 0.3);
    vec3 slope = reliefAt(local, sharpness, s) * sharpness * relief.y;

    float blood = smoothstep(0.0, 0.07, relief.w - saturate(stain * 1.6 - 0.3) - 0.01);
    s.albedo = mix(s.albedo, vec3(0.11, 0.004, 0.003) * (0.5 + mottle), blood);
    s.gloss = mix(s.gloss, 0.8, max(smoothness, blood * 0.8));

    // Folds and wrinkles, larger than the relief, keep a surface alive from further off.
    vec2 folds = vec2(dFdx(mottle), dFdy(mottle)) * rough * relief.y / min(relief.x * 0.22, 30.0);
#if defined(SCALES) || defined(CLOTH)
    folds *= 0.22;
#else
    folds *= 0.02;
#endif
    #ifdef SCALES
    // Wet parts are mostly the inside of a mouth, which mirrors little sky but passes some light through.
    s.occlusion = 1.12 + 0.4 * smoothness;
    s.gloss *= 1.0 - 0.15 * smoothness;

    // Thick hide also creases, in long wavering lines round the body.
    float creaseSize = 1.0 / (relief.x * 0.2);
    float crease = smoothstep(0.0, 0.2, abs(valueNoise(local * vec3(0.3, 0.22, 1.0) / creaseSize + 11.0 + mottle * 0.15) - 0.5));
    float creased = rough * saturate(1.4 - 5.0 * length(across) / creaseSize);
    s.albedo *= 1.0 + (crease - 0.7) * 0.3 * creased;
    folds += vec2(dFdx(crease), dFdy(crease)) * creaseSize * 0.045 * creased;
#endif
    s.normal = bumped(s.normal, position, vec2(dot(slope, across), dot(slope, up)) + folds);
}
