VARYING vec2 at;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
    at = gl_Position.xy * 0.5 + 0.5;
}
#else
uniform sampler2D picture;
uniform vec2 pixel;
// Alpha is the intensity.
uniform vec4 vignette;

vec3 look(vec2 pixels)
{
    return texture(picture, at + pixels * pixel).rgb;
}

// One neighbour as it is, unfiltered: a software driver fetches it for a fraction of the price of a filtered look.
vec3 neighbour(ivec2 pixel, int x, int y)
{
    ivec2 last = textureSize(picture, 0) - 1;
    return texelFetch(picture, clamp(pixel + ivec2(x, y), ivec2(0), last), 0).rgb;
}

// Blurs along an edge, never across it, which takes the steps out of it for a fraction of the price of more samples.
vec3 smoothed()
{
    // The differences of the four 2x2 blocks around the pixel, from its eight neighbours: the centre cancels out.
    ivec2 pixel = ivec2(at * vec2(textureSize(picture, 0)));
    vec3 east = neighbour(pixel, 1, 0);
    vec3 west = neighbour(pixel, -1, 0);
    vec3 north = neighbour(pixel, 0, 1);
    vec3 south = neighbour(pixel, 0, -1);
    vec3 northEast = neighbour(pixel, 1, 1);
    vec3 southWest = neighbour(pixel, -1, -1);
    vec3 southEast = neighbour(pixel, 1, -1);
    vec3 northWest = neighbour(pixel, -1, 1);
    vec3 rising = 0.25 * (northEast - southWest + east - west + north - south);
    vec3 falling = 0.25 * (southEast - northWest + east - west + south - north);
    vec3 slopeX = rising + falling;
    vec3 slopeY = rising - falling;

    // Two colours of one brightness make an edge too, so the steeper slope says which mix of channels to follow.
    vec3 contrast = dot(slopeX, slopeX) > dot(slopeY, slopeY) ? slopeX : slopeY;
    vec2 along = vec2(-dot(slopeY, contrast), dot(slopeX, contrast));
    float strength = max(abs(along.x), abs(along.y));
    float reach = clamp(0.22 * strength / (min(abs(along.x), abs(along.y)) + 1e-5), 0.45, 1.0);
    along *= reach / (strength + 0.004);

    // The mean of two filtered looks, either way along the edge: less than a pixel off, so both fall
    // within the nine pixels already read and are mixed from them here, cheaper than the driver's own filtering.
    vec2 share = abs(along);
    vec3 centre = texelFetch(picture, pixel, 0).rgb;
    vec3 diagonal = along.x * along.y > 0.0 ? northEast + southWest : northWest + southEast;
    vec3 across = mix(centre, 0.5 * (east + west), share.x);
    vec3 beside = mix(0.5 * (north + south), 0.5 * diagonal, share.x);
    return mix(across, beside, share.y);
}

void main()
{
#ifdef SMOOTH_EDGES
    vec3 color = smoothed();
#else
    vec3 color = look(vec2(0.0));
#endif
    // The square of the distance out, as a share of the corners': no root for every pixel.
    vec2 fromMiddle = at - 0.5;
    float outward = dot(fromMiddle, fromMiddle) * 2.0;
    result = vec4(mix(color, vignette.rgb, smoothstep(0.1, 0.6, outward * vignette.a * 1.3)), 1.0);
}
#endif
