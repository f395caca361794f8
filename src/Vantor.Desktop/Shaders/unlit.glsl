#include "surface.glsl"

#ifdef FRAGMENT
// 1 hides what lies behind, 0 adds to it.
uniform vec4 cover;

void main()
{
    vec4 base = paint();
#ifdef GLASS
    float alpha = base.a * (1.0 - hazeAt(length(vOffset)));
    result = vec4(developed(base.rgb + emission()) * alpha, alpha * cover.x);
#else
    result = vec4(developed(hazed(base.rgb + emission(), vOffset)), 1.0);
#endif
}
#endif
