// Dust thins out in crumbs, and the cloth heaps it up a little along its path.
void surface(inout Surface s) {
    vec2 p = s.uv * vec2(4.4, 6.2);
    vec4 soft = pick(_Soft, s.uv);
    float grain = speck(p * 90.0) * 0.6 + speck(p * 37.0) * 0.4;
    float cover = smoothstep(0.3, 0.62, soft.a + (grain - 0.5) * 0.3);
    float heap = smoothstep(0.95, 0.6, soft.a);
    vec3 dust = mix(soft.rgb, s.color.rgb, s.color.a);
    s.color = vec4(dust + (grain - 0.5) * 0.1 + heap * 0.06, cover * (0.86 + grain * 0.1));
}
