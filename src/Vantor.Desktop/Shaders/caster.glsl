// Depth alone, as the sun sees it.
#include "mesh.glsl"

#ifdef TEXTURED
between vec2 vUv;
#endif

#ifdef VERTEX
uniform vec4 axes[3];

void main()
{
    vec3 unused = vec3(1.0);
    gl_Position = vec4(place(unused) * mat3(axes[0].xyz, axes[1].xyz, axes[2].xyz), 1.0);
#ifdef TEXTURED
    vUv = inUvVariant.xy;
#endif
}
#else
uniform sampler2D mainMap;

void main()
{
#ifdef TEXTURED
    if (texture(mainMap, vUv).a < 0.5) discard;
#endif
}
#endif
