uniform vec2 uPattern; // scale, strength
uniform vec3 uGrainAxis;

// 1 while detail of this frequency spans a few pixels, falling to 0 before it would sparkle.
float legible(vec3 p, float frequency) {
    vec3 width = fwidth(p);
    return clamp(2.0 - 2.2 * frequency * max(width.x, max(width.y, width.z)), 0.0, 1.0);
}

// Darkens towards a deeper tone of the same colour; a negative amount lightens.
void stain(inout Surface s, float amount) {
    s.color.rgb *= 1.0 - amount * uPattern.y * (1.35 - s.color.rgb);
}

void applyPattern(inout Surface s) {
    vec3 p = s.local * uPattern.x;
#if defined(GRAIN)
    float along = dot(p, uGrainAxis);
    vec3 across = p - uGrainAxis * along;
    float wander = noise(across * 0.9 + uGrainAxis * along * 0.22);
    float ring = fract(length(across + vec3(1.3, 1.9, 2.3)) * 3.4 + wander * 3.0);
    float lateWood = ring * ring * min((1.0 - ring) * 7.0, 1.0);
    float fibre = noise(across * 26.0 + uGrainAxis * along * 1.1);
    stain(s, (lateWood - 0.25) * 0.26 * legible(p, 6.0) + (fibre - 0.5) * 0.16 * legible(p, 26.0) + (wander - 0.5) * 0.14);
#elif defined(WEAVE)
    vec3 facing = abs(cross(dFdx(p), dFdy(p)));
    vec2 threads = 13.0 * (facing.z >= max(facing.x, facing.y) ? p.xy : facing.y >= facing.x ? p.xz : p.zy);
    vec2 ridge = abs(fract(threads) - 0.5) * 2.0;
    float gap = mix(ridge.x, ridge.y, mod(floor(threads.x) + floor(threads.y), 2.0));
    stain(s, (gap * gap - 0.33) * 0.26 * legible(p, 20.0) + (noise(p * 9.0) - 0.5) * 0.08);
#elif defined(SPECKLE)
    float fleck = noise(p.yzx * 17.0 + p * 9.0) * 2.0 - 1.0;
    stain(s, fleck * abs(fleck) * 0.3 * legible(p, 17.0) + (noise(p * 2.3) - 0.5) * 0.16);
#endif
}
