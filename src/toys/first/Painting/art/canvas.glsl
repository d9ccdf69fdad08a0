uniform sampler2D _Soft;

// A number from 0 to 1 for each cell of a grid.
float speck(vec2 cell) {
    vec2 n = fract(floor(cell) * vec2(0.3183, 0.3679) + 0.17) * 23.0;
    return fract(n.x * n.y * (n.x + n.y));
}
