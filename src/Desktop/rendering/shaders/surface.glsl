// What the two stages of the surface shader hand over. Each value costs a software renderer time, so variants declare only their own.

#if defined(TEXTURE) || defined(BUMP) || defined(GLOSS_MAP) || defined(DECAL1) || defined(DECAL2) || defined(DECAL3)
#define MAPPED
VARYING vec2 vUv;
#endif

VARYING vec4 vColor;
VARYING vec3 vWorld;

#ifndef UNLIT
VARYING vec3 vNormal;
VARYING vec3 vFinish; // gloss, metal, glow
#endif

#ifdef PAINT
VARYING vec2 vCoat; // lacquer, and how far the face takes decals
#endif
