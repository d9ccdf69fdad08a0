#include noise.glsl

uniform sampler2D _MainTex;
uniform sampler2D _PrevFrame;
uniform float time;
uniform float aspect;
in vec2 vUv;
out vec4 oColor;

#ifdef SNIPPET
#include snippet
#else
vec4 effect(vec2 uv) {
    return texture(_MainTex, uv);
}
#endif

void main() {
    oColor = vec4(effect(vUv).rgb, 1.0);
}
