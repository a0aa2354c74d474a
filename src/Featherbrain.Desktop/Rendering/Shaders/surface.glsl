centroid VARYING vec4 paint;
VARYING vec3 place;
centroid VARYING vec3 facing;
#ifdef TEXTURED
VARYING vec2 texel;
#endif
// Linear in the place, or near enough over one triangle, so worked out at the corners rather than at every pixel.
VARYING vec3 sunPoint;
VARYING float air;

uniform vec3 eye;
uniform mat4 sunSpace;
// x: clear metres. y: metres beyond them to half the haze. z: height over which the air thins to a third.
uniform vec3 hazeRange;

// The mean thickness of the air between two heights, where it thins as exp(-height / hazeRange.z) and is 1 at the ground.
float airBetween(float from, float to)
{
    float low = exp(-max(from, 0.0) / hazeRange.z);
    float high = exp(-max(to, 0.0) / hazeRange.z);
    float rise = max(to, 0.0) - max(from, 0.0);
    return abs(rise) < 0.5 ? 0.5 * (low + high) : hazeRange.z * (low - high) / rise;
}

#ifdef VERTEX
uniform vec4 tint;
uniform vec4 textureTransform;

void main()
{
    vec4 world = worldPosition();
    paint = color * instanceColor * tint;
    place = world.xyz;
    facing = worldNormal();
    sunPoint = mat3(sunSpace) * place;
    air = airBetween(eye.y, place.y);
#ifdef TEXTURED
    texel = uv * textureTransform.xy + textureTransform.zw;
#endif
    gl_Position = viewProjection * world;
}
#else
uniform vec3 toSun;
uniform vec3 sun;
uniform vec3 ambientBelow;
uniform vec3 ambientAbove;
uniform vec3 fill;
uniform vec4 hazeColor;

uniform vec4 emission;
uniform float gloss;
uniform float hazeShare;
// x: 1 ignores alpha, as opaque surfaces do. y: 0 leaves what is behind undimmed, as added light does.
uniform vec2 blending;
uniform sampler2D picture;

// Both maps look along the sun: each takes a point of sun space to its own coordinates with a scale and an offset.
struct ShadowFit
{
    vec3 scale;
    vec3 offset;
    float texel;
    float lift;
};

uniform ShadowFit sceneryFit;
uniform ShadowFit movingFit;
uniform float liftPerMetre;

// The floor fills most of the screen and nothing is under it, so it reads a plain mask: far cheaper than comparing depths.
#ifdef FLOOR
#define SHADOW_MAP sampler2D
#define TAP(map, at) texture(map, (at).xy).r
#else
#define SHADOW_MAP sampler2DShadow
#define TAP(map, at) texture(map, at)
#endif

uniform SHADOW_MAP sceneryShadows;
uniform SHADOW_MAP movingShadows;

// A blurred map needs only the one tap: the floor's mask of the scenery is blurred once, when it is drawn.
float sunlight(SHADOW_MAP map, ShadowFit fit, vec3 point, vec3 outward, float extraLift, bool isBlurred)
{
#ifdef FLOOR
    vec3 at = point * fit.scale + fit.offset;
#else
    vec3 at = (point + outward * (fit.lift + extraLift)) * fit.scale + fit.offset;
#endif
    float lit;
#if defined(THRIFTY) && !defined(FLOOR)
    lit = TAP(map, at);
#else
    if (isBlurred)
    {
        lit = TAP(map, at);
    }
    else
    {
        vec3 a = vec3(0.9, 0.35, 0.0) * fit.texel;
        vec3 b = vec3(-0.35, 0.9, 0.0) * fit.texel;
        lit = 0.25 * (TAP(map, at + a) + TAP(map, at - a) + TAP(map, at + b) + TAP(map, at - b));
    }
#endif
    vec2 fromMiddle = abs(at.xy - 0.5);
    return max(lit, min((max(fromMiddle.x, fromMiddle.y) - 0.46) * 25.0, 1.0));
}

// Close to raising to the power 1 / 2.2 over the range of our light, so that colours can stay as they are seen.
vec3 asSeen(vec3 light)
{
    vec3 root = sqrt(light);
    return root * (1.11 - 0.11 * root);
}

vec3 shade(vec3 albedo, vec3 toEye, float range)
{
    vec3 n = facing * inversesqrt(max(dot(facing, facing), 1e-20));
    n = gl_FrontFacing ? n : -n;

    // Far meshes are simplified and sink a little below the surface that cast the shadow, so they look it up from further out.
    vec3 outward = mat3(sunSpace) * n;
    float lift = range * liftPerMetre;
#ifdef FLOOR
    const bool sceneryIsBlurred = true;
#else
    const bool sceneryIsBlurred = false;
#endif
    float lit = min(sunlight(sceneryShadows, sceneryFit, sunPoint, outward, lift, sceneryIsBlurred),
        sunlight(movingShadows, movingFit, sunPoint, outward, lift, false));

    float sunShare = smoothstep(-0.05, 0.55, dot(n, toSun)) * lit;
    vec3 light = mix(ambientBelow, ambientAbove, n.y * 0.5 + 0.5) + sun * sunShare;

    float grazing = 1.0 - clamp(dot(n, toEye), 0.0, 1.0);
    float rim = grazing * grazing * grazing;
    float highlight = smoothstep(0.965, 0.992, dot(n, normalize(toEye + toSun))) * lit;

    // Rim and fill leave level ground alone: they would only wash it and its shadows out.
    light += (rim * 0.22 + fill * (1.0 - grazing) * (1.0 - sunShare)) * (1.0 - n.y * n.y);
    return albedo * asSeen(light) + gloss * (highlight * 0.55 + rim * 0.22);
}

#ifdef CUT
uniform float alphaCutoff;
// xyz: where the burn began. w: how far it has spread, in metres.
uniform vec4 burn;
uniform float burnEdge;

// How many edge widths this point is ahead of the fire.
float aheadOfBurn()
{
    vec3 p = place / burnEdge;
    float ragged = sin(p.x * 1.7 + sin(p.y * 2.3)) * sin(p.y * 1.9 + sin(p.z * 2.1)) + 0.5 * sin(p.z * 3.1 + sin(p.x * 2.7));
    return (distance(place, burn.xyz) - burn.w) / burnEdge + ragged * 0.6;
}
#endif

void main()
{
    vec4 surface = paint;
#ifdef TEXTURED
    surface *= texture(picture, texel);
#endif
    vec3 glow = emission.rgb;
#ifdef CUT
    float ahead = aheadOfBurn();
    if (ahead < 0.0 || surface.a < alphaCutoff)
    {
        discard;
    }

    surface.rgb *= mix(0.15, 1.0, smoothstep(0.6, 2.2, ahead));
    glow += vec3(1.0, mix(0.85, 0.25, min(ahead * 2.0, 1.0)), 0.1) * (1.0 - smoothstep(0.4, 0.8, ahead));
#endif

    float range = distance(eye, place);
#ifndef UNLIT
    surface.rgb = shade(surface.rgb, (eye - place) / range, range);
#endif
    float thickness = max(range - hazeRange.x, 0.0) * air;
    float haze = hazeShare * thickness / (thickness + hazeRange.y);
    float alpha = max(surface.a, blending.x);
    result = vec4(mix(surface.rgb + glow, hazeColor.rgb * blending.y, haze) * alpha, alpha * blending.y);
}
#endif
