#ifdef VERTEX
void main()
{
    gl_Position = viewProjection * worldPosition();
}
#else
// The depth at which things stand clear of the floor.
uniform float floorDepth;

void main()
{
    result = vec4(step(floorDepth, gl_FragCoord.z));
}
#endif
