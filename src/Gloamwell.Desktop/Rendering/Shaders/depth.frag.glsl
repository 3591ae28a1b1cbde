#ifdef CUTOUT
uniform sampler2D uTexture;
in vec2 vUv;
#endif

void main()
{
#ifdef CUTOUT
    if (texture(uTexture, vUv).a < 0.5)
        discard;
#endif
}
