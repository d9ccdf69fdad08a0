uniform vec4 _Red;
uniform vec4 _Green;
uniform vec4 _Blue;

// A solid core in a halo of droplets.
void surface(inout Surface s) {
    vec2 p = s.uv * vec2(4.8, 6.6);
    vec4 paint = pick(_Soft, s.uv);
    float droplet = speck(p * 96.0);
    float core = smoothstep(0.25, 0.7, paint.a + (droplet - 0.5) * 0.25);
    float halo = step(droplet, paint.a * 1.3) * 0.55;
    vec3 share = paint.rgb * paint.rgb * paint.rgb;
    share /= max(share.r + share.g + share.b, 0.0001);
    s.color = vec4(share.r * _Red.rgb + share.g * _Green.rgb + share.b * _Blue.rgb, max(core * 0.96, halo) * min(paint.a * 30.0, 1.0));
}
