// Spots of the blob map: the darkness of each in red, and the height of what casts it in green.
// Each spot is a centre, and two axes on the ground, in the map's own units.
uniform vec4 spots[128]; // BlobPass sends at most 64 spots at a time
between vec2 vCorner;
flat between float vHeight;

#ifdef VERTEX
void main()
{
    vec4 centre = spots[2 * gl_InstanceID], axes = spots[2 * gl_InstanceID + 1];
    vCorner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    vHeight = centre.y;
    gl_Position = vec4(centre.xz + (axes.xy * vCorner.x + axes.zw * vCorner.y) * 1.3, 0.0, 1.0);
}
#else
out vec4 result;

void main()
{
    vec2 at = vCorner * 1.3;
    result = vec4(1.0 - smoothstep(0.55, 1.0, mix(length(at), max(abs(at.x), abs(at.y)), 0.4)), vHeight * 0.5 + 0.5, 0.0, 1.0);
}
#endif
