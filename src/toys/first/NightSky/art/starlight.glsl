// Each quad is a round glow that dies away towards its edge.
void surface(inout Surface s) {
    vec2 fromCentre = s.uv * 2.0 - 1.0;
    float glow = max(1.0 - dot(fromCentre, fromCentre), 0.0);
    s.color.a *= glow * glow * glow;
}
