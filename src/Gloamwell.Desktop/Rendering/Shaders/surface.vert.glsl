#include "placement.glsl"
#include "color.glsl"

uniform mat4 uViewProjection;
uniform vec4 uTiling; // scale, offset

out vec3 vPosition;
out vec3 vNormal;
out vec4 vColor;
out vec2 vUv;
out vec3 vRest;

void main()
{
    mat3x4 model = placement();
    vPosition = vec4(aPosition, 1.0) * model;

    // Cofactors keep normals true under uneven scale.
    vec3 x = model[0].xyz, y = model[1].xyz, z = model[2].xyz;
    vec3 normal = aNormal * mat3(cross(y, z), cross(z, x), cross(x, y)) * sign(dot(x, cross(y, z)));
    vNormal = normal * inversesqrt(dot(normal, normal) + 1e-30);

    vColor = vec4(toLinear(aColor.rgb), aColor.a);
    vUv = aUv * uTiling.xy + uTiling.zw;
    vRest = aPosition;
    gl_Position = uViewProjection * vec4(vPosition, 1.0);
}
