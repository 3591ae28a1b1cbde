#include "color.glsl"
#include "look.glsl"

// Leaves are laid in depth first, by another program, and then drawn where their depth is met exactly.
invariant gl_Position;

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aNormal; // and the gloss, or -1 for the material's
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

// Each instance has a transform, as three rows that are dotted with the position, and a linear colour.
layout(location = 6) in vec4 aRow0;
layout(location = 7) in vec4 aRow1;
layout(location = 8) in vec4 aRow2;
layout(location = 9) in vec4 aTint;

#ifdef SKINNED
layout(location = 4) in vec4 aBones;
layout(location = 5) in vec4 aWeights;
uniform vec4 uBones[SKINNED * 3];

mat3x4 bone(float index)
{
    int row = int(index) * 3;
    return mat3x4(uBones[row], uBones[row + 1], uBones[row + 2]);
}
#endif

uniform mat4 uViewProjection;
uniform vec4 uSurface; // tiling, gloss, whether it has two sides
uniform vec4 uEye;
uniform vec4 uLook[LOOK_ROWS];

#ifdef LIT
uniform vec4 uLampEye;
uniform ivec4 uReaching;
flat out vec4 vEye;
#include "lamp.glsl"
#ifdef BY_VERTEX
out vec3 vKeyDiffuse;
out vec3 vKeySpecular;
out vec3 vDiffuse;
out vec3 vSpecular;

// Sums the lamps that reach the mesh at this corner, the first apart: it is the key, whose shadow is found for each pixel.
void lightCorner(vec3 fromEye, vec3 normal, float sharpness)
{
    Surface s = Surface(fromEye + uLampEye.xyz, normal, -normalize(fromEye), uLook[2].w * vec3(0.42, 0.2, 0.12), vec3(0.0), vec3(0.0));
    vKeyDiffuse = vKeySpecular = vec3(0.0);
    uvec4 lamps = uvec4(uReaching);
    while ((lamps.x | lamps.y | lamps.z | lamps.w) != 0u)
    {
        int lamp = takeFirst(lamps);
        vec3 diffuse, specular;
        lampLight(s, lamp * 3, sharpness, diffuse, specular);
        if (lamp == 0)
        {
            vKeyDiffuse = diffuse;
            vKeySpecular = specular;
        }
        else
        {
            s.diffuse += diffuse;
            s.specular += specular;
        }
    }
    vDiffuse = s.diffuse;
    vSpecular = s.specular;
}
#else
// In x, for a faceted mesh, how far behind a triangle a lamp may lie, as a part of its distance, and still light it; for any
// other, 0.
uniform vec4 uFacing;

flat out uvec4 vLamps;
out vec3 vCell;

// The lamps that reach the mesh and do not lie behind the flat triangle of this corner, which they would light nowhere.
uvec4 facingLamps(vec3 place, vec3 normal)
{
    uvec4 lamps = uFacing.x > 0.0 ? uvec4(uReaching) : uvec4(0u), facing = uvec4(uReaching) ^ lamps;
    float margin = uFacing.x + 0.42 * uLook[2].w; // wax wraps light further round
    while ((lamps.x | lamps.y | lamps.z | lamps.w) != 0u)
    {
        uvec4 before = lamps;
        int lamp = takeFirst(lamps);
        ivec4 first = uLamps[lamp * 3];
        vec4 at = vec4(fractions(first.x), fractions(first.y));
        vec3 toLight = at.xyz - place * min(at.w, PLACE_SCALE);
        if (dot(normal, toLight) > -margin * length(toLight))
            facing |= before ^ lamps;
    }
    return facing;
}
#endif
#endif

#ifdef SHADOW_TAPS
uniform mat4 uShadowMatrix;
uniform vec4 uShadow; // the bias for each unit of w
out vec4 vShadow;
#endif

flat out vec4 vLook[LOOK_ROWS];
out vec3 vPosition;
out vec3 vNormal;
out vec4 vColor;
out vec2 vUv;
out vec3 vRest;
out float vSharpness;

void main()
{
    vec3 position = aPosition;
    vec3 normal = aNormal.xyz;
#ifdef SKINNED
    mat3x4 skin = bone(aBones.x) * aWeights.x + bone(aBones.y) * aWeights.y + bone(aBones.z) * aWeights.z + bone(aBones.w) * aWeights.w;
    position = vec4(position, 1.0) * skin;
    normal = vec4(normal, 0.0) * skin;
#endif
    position = vec4(position, 1.0) * mat3x4(aRow0, aRow1, aRow2);
    vPosition = position - uEye.xyz;

    // Cofactors keep normals true under uneven scale.
    vec3 x = aRow0.xyz, y = aRow1.xyz, z = aRow2.xyz;
    normal = normal * mat3(cross(y, z), cross(z, x), cross(x, y)) * (dot(x, cross(y, z)) < 0.0 ? -1.0 : 1.0);
    vNormal = normal * inversesqrt(dot(normal, normal) + 1e-30);

    vColor = vec4(toLinear(aColor.rgb), aColor.a) * aTint;
    vUv = aUv * uSurface.xy;
    vRest = aPosition;
    vSharpness = exp2(0.5 + 8.5 * (aNormal.w < 0.0 ? uSurface.z : aNormal.w));
    gl_Position = uViewProjection * vec4(position, 1.0);
    vLook = uLook;
#ifdef LIT
    vEye = uLampEye;
#ifdef BY_VERTEX
    lightCorner(vPosition, vNormal, vSharpness);
#else
    vLamps = facingLamps(vPosition + uLampEye.xyz, vNormal);
    vCell = vec3((gl_Position.xy + gl_Position.w) * 0.5 * vec2(GRID.xy), gl_Position.w);
#endif
#endif
#ifdef SHADOW_TAPS
    float bias = uShadow.x * (uShadowMatrix * vec4(position, 1.0)).w;
    bool isBack = uSurface.w * dot(vNormal, vPosition) > 0.0;
    vShadow = uShadowMatrix * vec4(position + vNormal * (isBack ? -bias : bias), 1.0);
#endif
}
