uniform sampler2D uShadowMap;

vec4 depthPowers(float z) {
    float squared = z * z;
    return vec4(z, squared, squared * z, squared * squared);
}

// How much of the key light is blocked here, from 0 to 1.
// The four blurred powers of depth are matched by three layers, one of them at this depth; those nearer the light block it.
float shadow() {
#ifdef SHADOWED
    vec4 m = mix(texture(uShadowMap, vShadow.xy * uView.shadowArea.z), vec4(0.0, 0.375, 0.0, 0.375), 0.000002);
    float z = min(vShadow.z, 0.9) - uView.shadowScale.z;

    float variance = m.y - m.x * m.x;
    float skew = m.z - m.x * m.y;
    float perVariance = 1.0 / variance;
    float slope = skew * perVariance;
    float c1 = z - m.x;
    float c2 = (z * z - m.y - slope * c1) / (m.w - m.y * m.y - skew * slope);
    c1 = c1 * perVariance - slope * c2;
    float c0 = 1.0 - c1 * m.x - c2 * m.y;
    float perC2 = 1.0 / c2;
    float middle = -0.5 * c1 * perC2;
    float spread = sqrt(max(middle * middle - c0 * perC2, 0.0));
    float near = middle - spread;
    float far = middle + spread;

    float nearShare = near < z ? max((z * far - m.x * (z + far) + m.y) / ((near - z) * (near - far)), 0.0) : 0.0;
    float farShare = far < z ? max((z * near - m.x * (z + near) + m.y) / ((far - z) * (far - near)), 0.0) : 0.0;
    float blocked = nearShare + farShare;

    // As under a broad lamp, a shadow is firm and deep where its caster touches, and pales further off.
    float gap = (nearShare * (z - near) + farShare * (z - far)) / (blocked + 0.0001) * uView.shadowScale.y;
    float firmness = 1.06 + 1.3 / (1.0 + gap * gap * 0.006);
    float paling = 0.48 + 0.52 * 55.0 / (55.0 + gap);
    vec2 inside = min(vShadow.xy, uView.shadowArea.xy - vShadow.xy);
    float onMap = clamp(min(inside.x, inside.y) * 0.3 - 0.3, 0.0, 1.0);
    return clamp((blocked - 0.02) * firmness, 0.0, 1.0) * paling * onMap * uView.shadowArea.w;
#else
    return 0.0;
#endif
}
