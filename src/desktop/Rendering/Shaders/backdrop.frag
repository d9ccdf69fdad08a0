#include noise.glsl
#include backdrop.glsl

uniform vec4 uBackdrop;
in vec2 vUv;
out vec4 oColor;

void main() {
    oColor = vec4(backdrop(uBackdrop, vUv) + (dither(gl_FragCoord.xy) - 0.5) / 255.0, 1.0);
}
