// Filled by ViewBlock. Lights are linear, directions are in the world.
layout(std140) uniform View {
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;
    vec4 right;
    vec4 up;
    vec4 forward;
    vec4 toKey;
    vec4 keySide;
    vec4 keyLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 backdrop;      // sRGB, and the vignette's strength
    vec4 fogPlane;
    vec4 shadowArea;    // used width and height in texels, 1 / the map's size, strength
    vec4 shadowScale;   // a texel in world units, a unit of depth in texels, the depth that a surface stands off its shadow
    vec4 bulbPlaces[4]; // w is 1 / range squared
    vec4 bulbLights[4];
    vec4 clock;
    // Worked out once for the studio reflection rather than at every pixel.
    vec4 zenith;
    vec4 keyAcross;     // across the key lamp, square to toKey and keySide
    vec4 stripCentre;
    vec4 stripAcross;
    vec4 studioGround;  // the backdrop as the floor of the studio reflects it
} uView;
