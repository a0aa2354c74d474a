VARYING vec2 spot;
VARYING vec4 tint;
flat VARYING float edge;

#ifdef VERTEX
uniform mat4 mvp;
uniform mat4 placement;

void main()
{
    // Raylib's batch keeps its texture coordinates where our meshes keep their normals.
    spot = normal.xy;
    tint = color;
    edge = position.z;
    gl_Position = mvp * placement * vec4(position.xy, 0.0, 1.0);
}
#else
uniform sampler2D texture0;

void main()
{
    // The bias keeps small icons sharp.
    vec4 texel = texture(texture0, spot, -0.5);
    float perPixel = max(length(vec2(dFdx(texel.r), dFdy(texel.r))), 1e-4);
    float cover = clamp((texel.r - edge) / perPixel + 0.5, 0.0, 1.0);
    result = tint * (edge > 0.0 ? vec4(1.0, 1.0, 1.0, cover) : texel);
}
#endif
