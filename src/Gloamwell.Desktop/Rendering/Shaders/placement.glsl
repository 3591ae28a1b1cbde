// Carries a vertex from its mesh to the world. A transform is three rows, dotted with the position.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

#if defined(SKINNED)
layout(location = 4) in vec4 aJoints;
layout(location = 5) in vec4 aWeights;
uniform vec4 uJoints[MAX_JOINTS * 3];

mat3x4 joint(float index)
{
    int row = int(index) * 3;
    return mat3x4(uJoints[row], uJoints[row + 1], uJoints[row + 2]);
}

mat3x4 placement()
{
    return joint(aJoints.x) * aWeights.x + joint(aJoints.y) * aWeights.y
         + joint(aJoints.z) * aWeights.z + joint(aJoints.w) * aWeights.w;
}
#elif defined(INSTANCED)
layout(location = 6) in vec4 aRow0;
layout(location = 7) in vec4 aRow1;
layout(location = 8) in vec4 aRow2;

mat3x4 placement() { return mat3x4(aRow0, aRow1, aRow2); }
#else
uniform vec4 uModel[3];

mat3x4 placement() { return mat3x4(uModel[0], uModel[1], uModel[2]); }
#endif
