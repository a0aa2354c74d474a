// Put before every shader. Each file is compiled twice, with VERTEX defined for the first stage.
#ifdef VERTEX
#define VARYING out

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

#ifdef INSTANCED
layout(location = 4) in mat4 model;
layout(location = 8) in vec4 instanceColor;
#else
uniform mat4 model;
const vec4 instanceColor = vec4(1.0);
#endif

uniform mat4 viewProjection;

vec4 worldPosition()
{
    return model * vec4(position, 1.0);
}

// Dividing by the squared scale keeps normals upright on squashed things.
vec3 worldNormal()
{
    mat3 m = mat3(model);
    vec3 squaredScale = vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]));
    return m * (normal / max(squaredScale, 1e-12));
}

vec2 screenCorner()
{
    return vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
}
#else
#define VARYING in

out vec4 result;
#endif
