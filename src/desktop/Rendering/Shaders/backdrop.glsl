// The backdrop at a point of the screen. The alpha of the tint is the vignette's strength.
vec3 backdrop(vec4 tint, vec2 uv) {
    vec2 fromGlow = (uv - vec2(0.46, 0.57)) * vec2(1.25, 1.55);

    // The edges deepen in colour instead of going grey.
    vec3 middle = tint.rgb + tint.rgb * (1.0 - tint.rgb) * 0.4 * tint.a;
    vec3 edge = tint.rgb * mix(vec3(1.0), 0.25 + 0.64 * tint.rgb, tint.a);
    return mix(middle, edge, dot(fromGlow, fromGlow));
}
