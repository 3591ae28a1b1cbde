// Finds the slope of an edge from the brightness of the four corners of the pixel, and blurs along it.
#include "color.glsl"

uniform sampler2D uTexture;
uniform vec4 uStep; // the size of a pixel

in vec2 vUv;
out vec4 oColor;

vec3 tap(vec2 pixels) { return texture(uTexture, vUv + pixels * uStep.xy).rgb; }

void main()
{
    vec3 centre = texelFetch(uTexture, ivec2(gl_FragCoord.xy), 0).rgb;
    vec4 corners = vec4(luma(tap(vec2(-0.5, -0.5))), luma(tap(vec2(0.5, -0.5))), luma(tap(vec2(-0.5, 0.5))), luma(tap(vec2(0.5, 0.5))));
    float low = min(min(corners.x, corners.y), min(corners.z, corners.w));
    float high = max(max(corners.x, corners.y), max(corners.z, corners.w));

    vec2 along = vec2(corners.z + corners.w - corners.x - corners.y, corners.x + corners.z - corners.y - corners.w);
    along *= inversesqrt(dot(along, along) + 1e-8);
    // The nearer an edge is to level or upright, the longer its steps are.
    along *= clamp(0.3 / (min(abs(along.x), abs(along.y)) + 1e-3), 0.55, 1.3);

    vec3 blurred = (tap(along) + tap(-along)) * 0.375 + centre * 0.25;
    float edge = clamp((high - low - 0.012 - 0.08 * high) * 30.0, 0.0, 1.0);
    oColor = vec4(mix(centre, blurred, edge), 1.0);
}
