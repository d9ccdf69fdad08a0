// A bright core in a coloured halo. The hue ignores x, so that twins match.
void surface(inout Surface s) {
    float across = abs(s.uv.y * 2.0 - 1.0);
    float hue = s.uv.x * 0.07 + s.position.y * 0.13 - time * 0.04;
    vec3 tint = 0.68 + 0.32 * cos(6.2832 * (hue + vec3(0.0, 0.33, 0.67)));
    float halo = (1.0 - across) * (1.0 - across);
    s.color.rgb = mix(tint, vec3(1.0), 0.7 * smoothstep(0.2, 0.0, across));
    s.color.a = max(halo, smoothstep(0.46, 0.36, across));
}
