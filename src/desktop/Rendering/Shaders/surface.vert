#include view.glsl

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
#ifdef MESH
layout(location = 3) in vec3 aNormal;
layout(location = 4) in vec3 aLocal;
layout(location = 5) in mat4 aWorld;
layout(location = 9) in vec4 aTint;
#endif

uniform vec4 uTiling;

out vec2 vUv;
centroid out vec4 vColor;
out vec3 vPosition;
centroid out vec3 vNormal;
out vec3 vLocal;
out vec3 vShadow;

#ifdef CORNERS
out vec3 vHighlightRay;
out vec3 vHighlightColor;

#include surface.glsl
#include shadow.glsl
#include lighting.glsl
#endif

void main() {
    vUv = aUv * uTiling.xy + uTiling.zw;
#ifdef MESH
    vec3 x = aWorld[0].xyz, y = aWorld[1].xyz, z = aWorld[2].xyz;
    vec3 normal = mat3(cross(y, z), cross(z, x), cross(x, y)) * aNormal;
    vNormal = normal * inversesqrt(dot(normal, normal) + 1e-30) * (dot(x, cross(y, z)) < 0.0 ? -1.0 : 1.0);
    vPosition = (aWorld * vec4(aPosition, 1.0)).xyz;
    vLocal = aLocal * vec3(length(x), length(y), length(z));
    vColor = aColor * aTint;
#else
    vNormal = -uView.forward.xyz;
    vPosition = aPosition;
    vLocal = aPosition;
    vColor = aColor;
#endif
    gl_Position = uView.worldToClip * vec4(vPosition, 1.0);

#ifdef CASTER
    // Casters beyond the map's range are pressed against its ends by the fragment shader, not cut off.
    vShadow = gl_Position.xyz;
    gl_Position.z *= 0.125;
#endif
#ifdef SHADOWED
    // Looking up from just above the surface keeps it out of its own shadow.
    vShadow = (uView.worldToShadow * vec4(vPosition + vNormal * uView.shadowScale.x * 0.7, 1.0)).xyz;
#endif
#ifdef CORNERS
    // A small thing of tiny triangles is lit once at each corner rather than at each of its pixels.
    Surface s = Surface(vColor, vNormal, uEmission, uFinish.x, uFinish.y, vUv, vPosition, vLocal, normalize(uView.eye.xyz - vPosition));
    vColor = light(s);
#ifdef SHINY
    vHighlightRay = highlightRay;
    vHighlightColor = highlightColor;
#endif
#endif
#ifdef CATCHER
    gl_ClipDistance[0] = vShadow.x;
    gl_ClipDistance[1] = vShadow.y;
    gl_ClipDistance[2] = uView.shadowArea.x - vShadow.x;
    gl_ClipDistance[3] = uView.shadowArea.y - vShadow.y;
#endif
}
