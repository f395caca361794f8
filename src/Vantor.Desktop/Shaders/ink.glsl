// A figure's outline: the back of its mesh, swollen by a few pixels.
#include "frame.glsl"
#include "mesh.glsl"

between vec3 vInk;

#ifdef VERTEX
// The width in the world, and its limits as shares of the picture's half height.
const float WIDTH = 0.009, THINNEST = 0.0022, THICKEST = 0.0062;

// Set back from the eye, so that eyes, buttons and belts get no line of their own.
const float SET_BACK = 0.02;

void main()
{
    vec3 swell = inSwell;
    vec3 offset = place(swell);
    float range = length(offset), halfHeight = range * abs(pixel.z);
    vec3 way = offset / range;
    offset += (swell - way * dot(swell, way)) * clamp(WIDTH, halfHeight * THINNEST, halfHeight * THICKEST) + way * SET_BACK;
    vInk = inColour.rgb * inTint.rgb * 0.14 + vec3(0.03, 0.025, 0.07);
    gl_Position = viewProjection * vec4(offset, 1.0);
}
#else
void main()
{
    result = vec4(vInk, 1.0);
}
#endif
