// Sprites and ribbons, shaped by the picture of blots.
#include "frame.glsl"

between vec3 vUvTwist;
between vec4 vColour;
flat between vec3 vStyle; // wear, softness, glow

#ifdef VERTEX
layout(location = 0) in vec4 inOffsetTwist;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColour;
layout(location = 3) in vec4 inStyle; // the last is how much nearer than it is it counts in the depth test

void main()
{
    vUvTwist = vec3(inUv, inOffsetTwist.w);
    vColour = inColour;
    vStyle = inStyle.xyz;
    gl_Position = viewProjection * vec4(inOffsetTwist.xyz * max(1.0 - inStyle.w / length(inOffsetTwist.xyz), 0.3), 1.0);
}
#else
void main()
{
    vec4 blot = texture(mainMap, vUvTwist.xy);
    float hard = unit((blot.a - 0.5 - vStyle.x) / (fwidth(blot.a) + 1e-4) + 0.5);
    float alpha = mix(hard, blot.a, vStyle.y) * vColour.a;
    float strand = 1.0 - 0.25 * smoothstep(0.55, 0.75, fract(vUvTwist.z)) * unit(1.5 - fwidth(vUvTwist.z) * 4.0);
    // The shaded parts lean toward blue, like all shade.
    vec3 colour = vColour.rgb * unit(1.0 - (1.0 - blot.r * strand) * vec3(1.15, 1.05, 0.7));
    result = vec4(developed(mix(colour, vec3(1.0, 1.0, 0.94), blot.g)) * alpha, alpha * (1.0 - vStyle.z));
}
#endif
