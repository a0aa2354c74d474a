#ifdef VERTEX
uniform vec3 eye;
uniform float widthPerMetre;

void main()
{
    vec3 world = worldPosition().xyz;
    vec3 sight = normalize(world - eye);
    vec3 sideways = worldNormal();
    sideways -= sight * dot(sideways, sight);
    sideways *= inversesqrt(max(dot(sideways, sideways), 1e-12));

    // Coming forward as well keeps the line clear of whatever the thing rests on.
    float width = widthPerMetre * distance(eye, world);
    gl_Position = viewProjection * vec4(world + (sideways - sight * 4.0) * width, 1.0);
}
#else
uniform vec4 tint;

void main()
{
    result = vec4(tint.rgb * tint.a, tint.a);
}
#endif
