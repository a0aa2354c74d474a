#ifdef VERTEX
uniform vec3 eye;
uniform float thickness;

void main()
{
    // Pulled towards the eye by its own size, so that it does not count as hidden behind itself.
    vec3 world = worldPosition().xyz;
    float range = distance(eye, world);
    gl_Position = viewProjection * vec4(mix(world, eye, min(thickness / range, 0.8)), 1.0);
}
#else
uniform vec4 tint;
uniform float ditherSize;
uniform float opacity;

void main()
{
    if (length(fract(gl_FragCoord.xy / ditherSize) - 0.5) > sqrt(opacity / 3.1416))
    {
        discard;
    }

    result = vec4(tint.rgb, 1.0);
}
#endif
