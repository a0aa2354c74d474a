#ifdef VERTEX
void main()
{
    gl_Position = viewProjection * worldPosition();
}
#else
void main()
{
}
#endif
