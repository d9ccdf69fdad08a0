uniform float _Furrows;

// Furrows run along the strip. Their slopes are lit from the upper left, whichever way the strip turns.
void surface(inout Surface s) {
    vec2 across = normalize(vec2(dFdx(s.uv.y), dFdy(s.uv.y)) + 1e-7);
    float grain = noise(s.position.xy * 55.0) - 0.5;
    float phase = s.uv.y * _Furrows * 6.2832 + grain * 0.55;
    float light = sin(phase) * dot(across, vec2(-0.6, 0.8));
    float depth = 0.5 - 0.5 * cos(phase);
    vec3 sand = mix(vec3(0.945, 0.875, 0.74), vec3(0.84, 0.745, 0.59), depth * depth);
    sand = mix(sand, vec3(1.0, 0.97, 0.88), max(light, 0.0) * 0.8);
    sand = mix(sand, vec3(0.63, 0.52, 0.39), max(-light, 0.0) * 0.62);
    float edge = min(s.uv.y, 1.0 - s.uv.y) * _Furrows;
    s.color = vec4(sand + grain * 0.06, smoothstep(0.0, 0.18, edge));
}
