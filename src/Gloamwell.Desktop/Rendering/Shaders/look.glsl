// What is the same all over one draw call. A software rasteriser fetches a uniform afresh for every pixel, at the price of some
// twenty sums, so the vertex shader hands these on instead.
#define LOOK_ROWS 5
#define FOG_COLOR   vLook[0].rgb
#define COVERS      vLook[0].w
#define FOG_RAMP    vLook[1].xy  // scale and offset from distance to fog
#define EMISSION    vLook[1].z
#define EXPOSURE    vLook[1].w
#define HORIZON     vLook[2].rgb // ambient light, and how it differs from above and from below
#define WAX         vLook[2].w
#define SKY         vLook[3].rgb
#define METAL       vLook[3].w
#define GROUND      vLook[4].rgb
#define BUMP        vLook[4].w
