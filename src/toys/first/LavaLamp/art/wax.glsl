// Each blob is its middle and the inverse of its two radii.
uniform vec4 _Blob0;
uniform vec4 _Blob1;
uniform vec4 _Blob2;
uniform vec4 _Blob3;
uniform vec4 _Blob4;
uniform vec4 _Blob5;
uniform vec4 _Blob6;

// A blob's share of the field, which is 0.3 at its own outline, and the slope of that share.
vec3 share(vec4 blob, vec2 p) {
    vec2 away = (p - blob.xy) * blob.zw;
    float near = max(1.0 - dot(away, away) * 0.33, 0.0);
    return vec3(away * near * near, near * near * near);
}

void surface(inout Surface s) {
    vec2 p = s.position.xy;
    vec3 field = share(_Blob0, p) + share(_Blob1, p) + share(_Blob2, p) + share(_Blob3, p)
        + share(_Blob4, p) + share(_Blob5, p) + share(_Blob6, p);
    float pool = max(-1.05 - p.y - p.x * p.x * 0.13, 0.0);
    field += vec3(0.0, 0.4, 1.0) * pool * pool;

    float heat = clamp((3.0 - p.y) * 0.2, 0.0, 1.0);
    vec3 skin = mix(vec3(1.0, 0.3, 0.42), vec3(1.0, 0.47, 0.2), heat);
    vec3 core = mix(vec3(1.0, 0.62, 0.36), vec3(1.0, 0.9, 0.45), heat);
    vec3 wax = mix(skin, core, smoothstep(0.2, 1.15, field.z - field.y * 0.55));
    vec3 liquid = s.color.rgb + skin * min(field.z, 0.3) * 1.1;
    s.color.rgb = mix(liquid, wax, smoothstep(0.28, 0.32, field.z));

    // The glass: two streaks of reflection that follow its taper.
    float across = p.x / (1.19 - p.y * 0.176);
    float streak = smoothstep(0.09, 0.03, abs(across + 0.7)) * 0.24 + smoothstep(0.05, 0.0, abs(across - 0.82)) * 0.14;
    s.color.rgb = mix(s.color.rgb, vec3(1.0), streak * smoothstep(-1.6, -0.6, p.y) * smoothstep(3.0, 2.4, p.y));
}
