vec4 scramble(vec4 n) {
    n = fract(n * 0.1137);
    n *= n + 27.41;
    return fract(n * (n + n));
}

// Smooth noise from 0 to 1, with a bump about every unit.
float noise(vec3 p) {
    vec3 cell = floor(p);
    vec3 f = p - cell;
    f = f * f * (3.0 - 2.0 * f);
    vec4 corners = dot(cell, vec3(1.0, 37.0, 113.0)) + vec4(0.0, 37.0, 113.0, 150.0);
    vec4 alongX = mix(scramble(corners), scramble(corners + 1.0), f.x);
    vec2 alongY = mix(alongX.xz, alongX.yw, f.y);
    return mix(alongY.x, alongY.y, f.z);
}

float noise(vec2 p) {
    return noise(vec3(p, 0.0));
}

// An even scatter from 0 to 1 over neighbouring pixels.
float dither(vec2 pixel) {
    return fract(dot(floor(pixel), vec2(0.7548777, 0.5698403)));
}
