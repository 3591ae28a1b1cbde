// One triangle that covers the target.
// It hands the settings on, since a uniform is dear in a software rasteriser's pixels.
uniform vec4 uSettings[3];

flat out vec4 vSettings[3];
out vec2 vUv;

void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    vSettings = uSettings;
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
