// Smooths the edges of a picture onto another of its size.
#include "color.glsl"
#include "smoothing.glsl"

uniform sampler2D uTexture;
flat in vec4 vSettings[3];
#define PIXEL vSettings[0].xy

in vec2 vUv;
out vec4 oColor;

void main() { oColor = vec4(smoothed(uTexture, vUv, PIXEL, texelFetch(uTexture, ivec2(gl_FragCoord.xy), 0).rgb), 1.0); }
