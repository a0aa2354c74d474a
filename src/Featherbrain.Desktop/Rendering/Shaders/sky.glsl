VARYING vec3 sight;

#ifdef VERTEX
uniform mat4 screenToSight;

void main()
{
    vec2 corner = screenCorner();
    sight = mat3(screenToSight) * vec3(corner, 1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform vec4 horizon;
uniform vec4 zenith;
uniform vec3 toSun;

void main()
{
    vec3 direction = normalize(sight);
    float low = 1.0 - clamp(direction.y / 0.45, 0.0, 1.0);
    vec3 sky = mix(zenith.rgb, horizon.rgb, low * low);

    float nearSun = dot(direction, toSun);
    float halo = smoothstep(0.9, 1.0, nearSun);
    sky = mix(sky, vec3(1.0, 0.98, 0.88), max(halo * halo * halo * 0.6, smoothstep(0.9982, 0.9987, nearSun)));
    result = vec4(sky, 1.0);
}
#endif
