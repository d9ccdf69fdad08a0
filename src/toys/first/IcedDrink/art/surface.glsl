uniform vec4 _Surface; // slope, height of the ripples

void surface(inout Surface s) {
    float depth = 1.2 + s.position.x * _Surface.x + sin(s.position.x * 3.5 + time * 4.0) * _Surface.y - s.position.y;
    float froth = smoothstep(0.13, 0.08, depth);
    s.color = mix(s.color, vec4(1.0, 1.0, 1.0, min(s.color.a * 1.5, 1.0)), froth * 0.6);
    s.color.a *= smoothstep(0.0, 0.02, depth);
}
