uniform sampler2D uSource;
uniform vec2 uStep;
uniform vec2 uScale; // source texels for each texel drawn, along x and y
uniform vec4 uUsed; // the source's used width and height in texels, and 1 / its size

out vec4 oColor;

vec4 tap(vec2 at, float offset) {
    return texture(uSource, min(at + uStep * offset, uUsed.xy - 0.5) * uUsed.zw);
}

// Each tap falls between two texels, so five of them cover nine.
void main() {
    vec2 at = gl_FragCoord.xy * uScale;
    oColor = tap(at, 0.0) * 0.15 + (tap(at, -1.47) + tap(at, 1.47)) * 0.26 + (tap(at, -3.44) + tap(at, 3.44)) * 0.165;
}
