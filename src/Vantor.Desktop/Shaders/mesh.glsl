// A mesh's vertex, and how it gets to its place.
#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inUvVariant;
layout(location = 2) in vec3 inNormal;
layout(location = 3) in vec3 inSwell;
layout(location = 4) in vec4 inColour;
layout(location = 5) in vec3 inFinish;
layout(location = 6) in vec3 inSkin;
layout(location = 8) in vec4 inRowX;
layout(location = 9) in vec4 inRowY;
layout(location = 10) in vec4 inRowZ;
layout(location = 11) in vec4 inTint;

#ifdef SKINNED
uniform vec4 bones[96];
#endif

// Gives the vertex's offset from the eye, and turns a normal along with it.
vec3 place(inout vec3 normal)
{
    vec4 position = vec4(inPosition, 1.0);
#ifdef SKINNED
    ivec2 first = ivec2(inSkin.xy * 255.0 + 0.5) * 3;
    mat3x4 bend = mat3x4(
        mix(bones[first.x], bones[first.y], inSkin.z),
        mix(bones[first.x + 1], bones[first.y + 1], inSkin.z),
        mix(bones[first.x + 2], bones[first.y + 2], inSkin.z));
    position.xyz = position * bend;
    normal = vec4(normal, 0.0) * bend;
#endif
    mat3x4 rows = mat3x4(inRowX, inRowY, inRowZ);
    vec3 scaleSquared = inRowX.xyz * inRowX.xyz + inRowY.xyz * inRowY.xyz + inRowZ.xyz * inRowZ.xyz;
    normal = normalize(vec4(normal / max(scaleSquared, 1e-12), 0.0) * rows + 1e-9);
    return position * rows;
}
#endif
