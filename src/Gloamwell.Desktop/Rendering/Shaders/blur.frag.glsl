// Four filtered taps around the pixel. The first pass of the glow also weighs each by how much it glows.
uniform sampler2D uTexture;
flat in vec4 vSettings[3];
#define STEP vSettings[0] // reach in x and y, gain

in vec2 vUv;
out vec4 oColor;

vec3 tap(float x, float y)
{
    vec4 texel = texture(uTexture, vUv + STEP.xy * vec2(x, y));
#ifdef GATHER
    return texel.rgb * texel.a;
#else
    return texel.rgb;
#endif
}

void main()
{
    oColor = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25 * STEP.z, 0.0);
}
