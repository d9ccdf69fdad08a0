uniform sampler2D uSource;
uniform vec2 uStep;
uniform vec3 uUsed; // the used width and height in texels, and 1 / the map's size
out vec4 oColor;

vec4 tap(float offset) {
    return texture(uSource, min(gl_FragCoord.xy + uStep * offset, uUsed.xy - 0.5) * uUsed.z);
}

// Each tap falls between two texels, so five of them cover nine.
void main() {
    oColor = tap(0.0) * 0.15 + (tap(-1.47) + tap(1.47)) * 0.26 + (tap(-3.44) + tap(3.44)) * 0.165;
}
