// One spot of the blob map: its darkness in red, and the height of what casts it in green.
uniform vec4 centre, axes;
between vec2 vCorner;

#ifdef VERTEX
void main()
{
    vCorner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    gl_Position = vec4(centre.xz + (axes.xy * vCorner.x + axes.zw * vCorner.y) * 1.3, 0.0, 1.0);
}
#else
out vec4 result;

void main()
{
    vec2 at = vCorner * 1.3;
    result = vec4(1.0 - smoothstep(0.55, 1.0, mix(length(at), max(abs(at.x), abs(at.y)), 0.4)), centre.y * 0.5 + 0.5, 0.0, 1.0);
}
#endif
