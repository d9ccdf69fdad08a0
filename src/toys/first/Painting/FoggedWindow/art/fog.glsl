// Light on a bead of water in some cells of a grid: dark above and bright below, as a lens turns the sky over.
float bead(vec2 p) {
    float size = speck(p);
    vec2 middle = 0.3 + 0.4 * fract(size * vec2(37.0, 91.0));
    vec2 within = (fract(p) - middle) / vec2(0.9, 1.1) / max(size * 0.55 - 0.3, 0.001);
    return smoothstep(1.0, 0.75, length(within)) * (-within.y * 0.9 - 0.15);
}

void surface(inout Surface s) {
    vec2 p = s.position.xy;
    vec4 fog = pick(_Soft, s.uv);
    float cover = smoothstep(0.36, 0.5, fog.a);

    // The finger pushes the water into a wet rim along its path.
    float rim = smoothstep(0.36, 0.48, fog.a) * smoothstep(0.8, 0.48, fog.a);
    float beads = bead(p * 3.7) + bead(p * 9.0 + 31.0) * 0.7;
    s.color.rgb = fog.rgb + beads * 0.26 + rim * 0.09 + (speck(p * 96.0) - 0.5) * 0.03;
    s.color.a = cover * (0.97 - abs(beads) * 0.2);
}
