// What the surface's vertex shader hands on to each pixel, packed into as few vectors as it fills: the software
// rasteriser works out how every vector it is handed changes across each triangle, whether all of it is read or not.
in vec4 vPlace;  // the position relative to the eye, then the first texture coordinate
in vec4 vFacing; // the normal, then the second texture coordinate
#define vPosition vPlace.xyz
#define vNormal vFacing.xyz
#define vUv vec2(vPlace.w, vFacing.w)
