// The hairs part into dry streaks here and there, and the edge bleeds into the paper.
void surface(inout Surface s) {
    float across = abs(s.uv.y * 2.0 - 1.0);
    float hairs = noise(vec2(s.uv.x * 0.9, s.uv.y * 17.0));
    float dryness = smoothstep(0.35, 0.9, noise(s.position.xy * 0.8 + 7.0));
    float fibre = noise(s.position.xy * 26.0);
    s.color.rgb += 0.09 * hairs * (1.0 - across);
    s.color.a *= smoothstep(1.0, 0.86, across + fibre * 0.04);
    s.color.a *= 1.0 - 0.8 * dryness * smoothstep(0.62, 0.85, hairs + (fibre - 0.5) * 0.25);
}
