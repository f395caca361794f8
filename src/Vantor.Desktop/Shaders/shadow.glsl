// Shadows, cast by the sun and by blobs under figures and cars. It needs the offset of the point being coloured.
#ifdef FRAGMENT
uniform sampler2DShadow shadowMap;
uniform sampler2D blobMap;

#ifdef SHADOWS
const float SIDE = 1536.0, DEPTH = 2.0;
const vec3 REACH = vec3(22.0, 100.0, 480.0);
const mat3 SUN_AXES = mat3(sunRight, sunUp, -sun);

float extent(vec3 point)
{
    return max(max(abs(point.x), abs(point.y)), abs(point.z) / DEPTH);
}

// Along the sun's axes, from the middle of the nearest square. It is found from the offset, which costs a pixel as much as
// passing it on from the corners would, and costs a triangle less.
vec3 inSun()
{
    vec3 offset = vOffset;
#ifdef FIGURE
    // Looked up well toward the sun, so that a figure is shaded by the world but not blotched by its own limbs.
    offset += sun * 0.4;
#endif
    return offset * SUN_AXES - cascades[0].xyz;
}
#endif

// How much of the sun reaches this point, from 0 to 1.
float sunshine(vec3 normal)
{
#ifdef SHADOWS
    vec3 near = inSun(), middle = near - cascades[1].xyz, far = near - cascades[2].xyz;
#ifdef DISTANT
    const bool isNear = false;
#else
    bool isNear = extent(near) < REACH.x * 0.99;
#endif
    bool isMiddle = extent(middle) < REACH.y * 0.99;
    float square = isNear ? 0.0 : isMiddle ? 1.0 : 2.0;
    vec3 at = isNear ? near / REACH.x : isMiddle ? middle / REACH.y : far / REACH.z;
    float beyond = unit(extent(far) / REACH.z * 10.0 - 8.9);

    // Lifted off its surface by a few texels, so that it does not shade itself.
    at += (normal * SUN_AXES * 1.9 - vec3(0.0, 0.0, 1.0)) * (2.0 / SIDE);
    at = at * vec3(0.5 / 3.0, 0.5, 0.5 / DEPTH) + vec3((square + 0.5) / 3.0, 0.5, 0.5);
#ifdef FINE
    const vec3 ONE = vec3(0.3, 0.35, 0.0) / SIDE, OTHER = vec3(-0.117, 0.9, 0.0) / SIDE;
    float lit = (texture(shadowMap, at + ONE) + texture(shadowMap, at - ONE) + texture(shadowMap, at + OTHER)
        + texture(shadowMap, at - OTHER)) / 4.0;
#else
    float lit = texture(shadowMap, at);
#endif
    return max(lit, beyond);
#else
    return 1.0;
#endif
}

#ifdef BLOBS
// How much of the sky a figure or a car above this point hides from it, from 0 to 1.
float underfoot(vec3 normal)
{
    const float BLOB_REACH = 36.0;
    vec3 inBlobs = (vOffset - blobSquare.xyz) * blobSquare.w;
    vec2 spot = texture(blobMap, inBlobs.xz * 0.5 + 0.5).rg;
    float below = (spot.g * 2.0 - 1.0 - inBlobs.y) * BLOB_REACH, rim = max(abs(inBlobs.x), abs(inBlobs.z));
    return spot.r * unit(below * 4.0) * unit(1.3 - below * 0.18) * unit(normal.y * 2.0) * unit(10.0 - rim * 10.0);
}
#endif
#endif
