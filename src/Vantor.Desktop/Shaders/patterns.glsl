// The drawn patterns of the city shading. Colours are as the screen shows them.
// Software OpenGL runs every branch for every pixel, so all kinds are rows of two tables, fed through the same few sums.

// The numbers of CityPattern.
const int SASH = 1, DECO = 2, CURTAIN = 3, RIBBON = 4, SHUTTERED = 5, FACTORY = 6, SHOP = 7, BRICK = 8, STONE = 9, BOARDS = 10, RIBS = 11,
    LEAVES = 12, ROAD = 13, ASPHALT = 14, PAVING = 15, GRASS = 16, EARTH = 17, ROOF = 18;

const float LANE = 2.8;
const vec3 CREAM = vec3(0.95, 0.90, 0.80), IRON = vec3(0.15, 0.20, 0.25), LAMPLIGHT = vec3(1.0, 0.80, 0.48);

// How a surface is laid.
struct Bond
{
    vec2 perUnit;  // blocks to a unit, across and up
    vec2 joint;    // half the width of a joint, in blocks
    float stagger; // how far each row is shifted
    float mortar;  // how much lighter a joint is
    float mottle;  // how much blocks differ
    float grain;   // how rough it is
};

// A window in its bay, in shares of the bay and the storey.
struct Opening
{
    vec2 reach;    // half its width and height
    float middle;  // the height of its middle
    vec2 surround; // how far lintel, sill, shutters or spandrel reach beyond it
    vec2 panes;    // across and up
    float depth;   // how far the glass lies behind the wall
    float lit;     // the share of rooms with the lights on
};

Bond bondOf(int kind)
{
    Bond bond = Bond(vec2(1), vec2(0), 0.5, 0.0, 0.0, 0.0);
    if (kind == SASH || kind == FACTORY || kind == BRICK) bond = Bond(vec2(2.6, 6.25), vec2(0.03, 0.07), 0.5, 0.22, 0.16, 0.08);
    if (kind == DECO || kind == SHOP || kind == STONE) bond = Bond(vec2(0.8, 1.667), vec2(0.012, 0.025), 0.5, -0.2, 0.07, 0.06);
    if (kind == RIBBON || kind == SHUTTERED) bond.grain = 0.06;
#ifndef FRONTS
    if (kind == BOARDS) bond = Bond(vec2(1.2, 4.0), vec2(0.0, 0.1), 0.5, -0.3, 0.07, 0.04);
    if (kind == RIBS) bond = Bond(vec2(2.2, 0.2), vec2(0.16, 0.0), 0.0, -0.22, 0.04, 0.06);
    if (kind == PAVING) bond = Bond(vec2(0.8), vec2(0.016), 0.0, -0.22, 0.08, 0.07);
    if (kind == ROOF) bond = Bond(vec2(0.16, 0.5), vec2(0.006, 0.02), 0.37, -0.2, 0.1, 0.12);
    if (kind == ROAD || kind == ASPHALT || kind == EARTH) bond.grain = 0.13;
    if (kind == GRASS || kind == LEAVES) bond.grain = 0.24;
#endif
    return bond;
}

Opening openingOf(int kind)
{
    Opening opening = Opening(vec2(0.23, 0.28), 0.5, vec2(0.035, 0.075), vec2(2, 2), 0.07, 0.06);
    if (kind == DECO) opening = Opening(vec2(0.27, 0.3), 0.5, vec2(0.0, 0.2), vec2(2, 1), 0.1, 0.045);
    if (kind == CURTAIN) opening = Opening(vec2(0.5, 0.39), 0.5, vec2(0.0, 0.11), vec2(1, 1), 0.0, 0.012);
    if (kind == RIBBON) opening = Opening(vec2(0.5, 0.25), 0.55, vec2(0.0, 0.03), vec2(1, 1), 0.0, 0.04);
    if (kind == SHUTTERED) opening = Opening(vec2(0.17, 0.29), 0.5, vec2(0.15, 0.0), vec2(2, 3), 0.05, 0.12);
    if (kind == FACTORY) opening = Opening(vec2(0.34, 0.3), 0.5, vec2(0.01, 0.04), vec2(5, 4), 0.04, 0.15);
    if (kind == SHOP) opening = Opening(vec2(0.43, 0.3), 0.4, vec2(0.025, 0.1), vec2(3, 1), 0.02, 2.0);
    return opening;
}

// How much of a pixel of this width lies within a reach of zero.
float within(float at, float reach, float pixel) { return unit(min(reach - abs(at) + 0.5 * pixel, 2.0 * reach) * (1.0 / pixel)); }

// The same for a stripe that comes again at every whole number. Too fine to see, it melts into its mean.
float stripes(float at, float reach, float pixel)
{
    return mix(within(fract(at + 0.5) - 0.5, reach, pixel), 2.0 * reach, clamp(pixel * 2.2 - 0.7, 0.0, 1.0));
}

float oblong(vec2 at, vec2 reach, vec2 pixel) { return stripes(at.x, reach.x, pixel.x) * stripes(at.y, reach.y, pixel.y); }

// Smooth patches from 0 to 1, about one to the unit: two waves that bend each other, at a fraction of the cost of reading noise.
float drift(vec2 at)
{
    vec2 wave = abs(fract(at * mat2(0.31, 0.13, -0.11, 0.27)) * 2.0 - 1.0);
    wave = abs(fract(at * mat2(0.23, -0.09, 0.07, 0.19) + wave.yx * wave.yx * (0.9 - 0.6 * wave.yx)) * 2.0 - 1.0);
    return 0.1 + dot(wave * wave, 1.2 - 0.8 * wave);
}

// The brightness of blocks and their joints.
float masonry(Bond bond, vec2 at, vec2 pixel)
{
    at *= bond.perUnit;
    pixel *= bond.perUnit;
    at.x += floor(at.y) * bond.stagger;
    vec2 edge = 0.5 - abs(fract(at) - 0.5);
    float joint = max(within(edge.x, bond.joint.x, pixel.x), within(edge.y, bond.joint.y, pixel.y));
    float seen = clamp(1.3 - 1.8 * max(pixel.x, pixel.y), 0.0, 1.0);
    return 1.0 + seen * (joint * bond.mortar + (hash(floor(at)) - 0.5) * bond.mottle);
}

// On a road, x runs from the centre line and y from the nearest crossing.
vec3 markings(vec3 asphalt, vec2 at, vec2 pixel, float lanes, float wear)
{
    float side = abs(at.x), open = step(5.0, at.y);
    float dashes = within(side - LANE, 0.06, pixel.x) * stripes(at.y * 0.2, 0.22, pixel.y * 0.2);
    float white = open * (dashes + within(side - lanes * LANE, 0.05, pixel.x))
        + stripes(at.x, 0.26, pixel.x) * within(at.y - 2.3, 1.4, pixel.y) + step(0.0, at.x) * within(at.y - 4.8, 0.2, pixel.y);
    asphalt *= 0.95 + 0.16 * abs(fract(side / LANE) - 0.5) - 0.1 * clamp(side - lanes * LANE - 1.2, 0.0, 1.0);
    return mix(mix(asphalt, CREAM, min(white, 1.0) * wear), vec3(0.95, 0.74, 0.28), open * within(side - 0.14, 0.06, pixel.x) * wear);
}

// Shelves of goods under warm light.
vec3 shopInside(vec2 at, float shop, float pixel)
{
    vec2 shelf = at * vec2(9.0 + floor(shop * 16.0), 5.0 + floor(fract(shop * 9.0) * 4.0));
    float item = hash(floor(shelf)), up = fract(shelf.y);
    vec3 hue = fract(shop * vec3(7.0, 13.0, 23.0) + floor(item * 3.0) * vec3(0.37, 0.21, 0.53)) - 0.5;
    vec3 goods = vec3(0.66, 0.52, 0.42) + hue * vec3(0.55, 0.35, 0.45);
    vec3 room = mix(vec3(0.36, 0.26, 0.26), LAMPLIGHT, clamp(at.y * 1.3 - 0.1, 0.0, 1.0)) * (0.65 + 0.35 * shop);
    float stocked = step(at.y, 0.57) * step(0.2, fract(at.x * 2.0)) * clamp(1.2 - pixel * 22.0, 0.0, 1.0);
    stocked *= step(up, 0.3 + item * 0.55) * step(0.2, fract(shelf.x) + step(up, 0.14));
    return mix(room, up < 0.14 ? vec3(0.25, 0.16, 0.14) : goods, stocked);
}

// `slant` is how far the line of sight moves along the wall for each unit that it goes into it.
void windows(int kind, float variant, vec2 uv, vec2 pixel, vec2 slant, float cloud, vec3 paint, inout Surface surface)
{
    Opening opening = openingOf(kind);
    vec2 at = uv - vec2(0.5, opening.middle);
    float room = hash(floor(uv)), sharp = clamp(1.6 - 2.0 * max(pixel.x, pixel.y), 0.0, 1.0);

    vec3 trim = mix(paint, CREAM, 0.75), frame = CREAM * 0.92, glass = mix(vec3(0.14, 0.25, 0.37), vec3(0.3, 0.52, 0.68), cloud);
    if (kind == DECO || kind == RIBBON || kind == CURTAIN) { trim = paint * vec3(0.7, 0.7, 0.74); frame = mix(IRON, paint, 0.3); }
    if (kind == SHUTTERED) trim = mix(vec3(0.24, 0.46, 0.4), vec3(0.3, 0.4, 0.58), variant);
    if (kind == SHOP || kind == FACTORY) { trim = IRON * 1.3; frame = IRON; }
    if (kind == CURTAIN) { glass = paint * (0.68 + 0.8 * cloud); trim = glass * 0.78; }
    glass *= 1.0 + (fract(room * 31.0) - 0.5) * sharp * (kind == CURTAIN ? 0.16 : 0.5);

    vec2 pane = fract(at + 0.5) - 0.5, behind = pane + slant * opening.depth;
    vec2 share = behind / (2.0 * opening.reach) + 0.5, fine = pixel / (2.0 * opening.reach) * opening.panes;
    float hole = oblong(at, opening.reach, pixel);
    float reveal = sharp * (1.0 - within(behind.x, opening.reach.x + 0.01, pixel.x) * within(behind.y, opening.reach.y + 0.01, pixel.y));
    vec2 bar = (kind == SHOP ? 0.012 : 0.03) * opening.panes + 0.008, mullion = 0.5 - abs(fract(share * opening.panes) - 0.5);
    float bars = sharp * max(within(mullion.x, bar.x, fine.x), within(mullion.y, bar.y, fine.y));

    float lit = step(room, opening.lit) * sharp;
    float blind = step(1.25 - fract(room * 57.0) * 0.8, share.y) * sharp * (kind == CURTAIN || kind == SHOP ? 0.0 : 0.55);
#ifdef SHOPS
    vec3 inside = shopInside(vec2(uv.x, fract(uv.y)) + slant * 0.14, room, pixel.x);
#else
    vec3 inside = LAMPLIGHT * (0.72 + 0.28 * share.y);
#endif
    glass = mix(mix(glass, inside, lit), CREAM * 0.8, blind);
    // A slanting gleam, as a comic draws glass.
    glass += 0.07 * stripes((uv.x + uv.y * 0.6 - slant.x * 0.4) * 0.37, 0.13, pixel.x * 0.5 + 0.02);

#ifndef DISTANT
    surface.albedo *= 1.0 - 0.3 * sharp * stripes(at.x, opening.reach.x + opening.surround.x, pixel.x)
        * within(pane.y + opening.reach.y + opening.surround.y, 0.03, pixel.y);
#endif
    vec3 wall = mix(surface.albedo, trim, oblong(at, opening.reach + opening.surround, pixel));
    surface.albedo = mix(wall, mix(mix(glass, frame, bars), paint * 0.55, reveal), hole);
    float clear = hole * (1.0 - bars) * (1.0 - reveal);
    surface.gloss = clear * (1.0 - 0.8 * max(lit, blind));
    surface.glow = clear * lit * 0.85;
}

// `surface` arrives holding the vertex's own colour, gloss and glow.
void pattern(int kind, float variant, vec2 uv, vec3 position, vec3 normal, inout Surface surface)
{
    vec3 paint = surface.albedo, sight = position - eye;
    bool level = abs(normal.y) > 0.95;
    vec2 flatAt = level ? position.xz : vec2(abs(normal.x) > abs(normal.z) ? position.z : position.x, position.y);
    vec2 flatPixel = fwidth(flatAt) + 1e-5, pixel = fwidth(uv) + 1e-5;
    vec2 slant = vec2(sight.z * normal.x - sight.x * normal.z, sight.y) / max(-dot(sight, normal), 0.12 * length(sight));

    // Broad stains, or on a tall front the drift of the clouds in its glass.
#if defined(FRONTS) || defined(SHOPS)
    vec4 broad = vec4(drift(kind <= RIBBON ? flatAt * vec2(0.05, 0.022) + slant * 0.5 : flatAt * 0.17));
#else
    vec4 broad = noise(flatAt * (kind == LEAVES ? 2.5 : 0.17));
#endif
#ifdef DISTANT
    const float speck = 0.0;
#else
    float speck = (hash(floor(flatAt * 22.0)) - 0.5) * clamp(1.0 - 16.0 * max(flatPixel.x, flatPixel.y), 0.0, 1.0);
#endif
#if !defined(DISTANT) || !defined(FRONTS) && !defined(SHOPS)
    Bond bond = bondOf(kind == SASH && variant > 0.5 ? STONE : kind);
    surface.albedo *= masonry(bond, flatAt, flatPixel) + bond.grain * (broad.x - 0.5 + speck * 0.7);
#endif

#if defined(ROADS)
    surface.albedo = markings(surface.albedo, uv, pixel, 1.0 + step(0.5, variant), 0.7 + 0.3 * broad.y + speck * 0.2);
#elif defined(FRONTS) || defined(SHOPS)
    windows(kind, variant, uv, pixel, slant, broad.z, paint, surface);
#else
    if (kind == GRASS) surface.albedo.r *= 0.86 + 0.3 * broad.y;
#endif
}
