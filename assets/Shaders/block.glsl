// Block faces: atlas tile, vertex colour (alpha = ambient occlusion, green/blue = edge bevel), sun light, fog.
// GREEDY: uv0 runs across a merged quad in atlas units from the tile origin held in uv1; the tile repeats per cell.
// What can be is worked out per corner, where the software renderer would otherwise redo it for every pixel: the
// position in tiles and from the camera (linear, so they interpolate exactly), the tile's half texel and the linear
// fog's scale, and, without point lights, the light, which then depends only on the face's normal, the same at all
// its corners.
#ifndef BW_POINT_LIGHTS
#define LIGHT_PER_CORNER
#endif
#ifdef VERTEX
layout(location = 0) in vec3 a_Position;
layout(location = 1) in vec2 a_Uv0;
layout(location = 2) in vec3 a_Normal;
layout(location = 3) in vec4 a_Color;
layout(location = 5) in vec2 a_Uv1;
uniform mat4 bw_Model;
uniform mat4 bw_ViewProj;
// Centroid: with multisampling an edge pixel is otherwise shaded at its centre even when that lies outside the
// face, the tile coordinate runs past the tile's edge, and the repeat below wraps it to the opposite side of the
// tile: a row of dirt along the top of hill sides against the sky, or of stem along the tops and sides of plants.
#ifdef GREEDY
uniform sampler2D _MainTex;
uniform float _TileUnit;
centroid out vec2 v_InTiles;
flat out vec2 v_TileOrigin;
flat out vec2 v_HalfTexel;
#else
centroid out vec2 v_Uv;
#endif
out vec4 v_Color;
out vec3 v_FromCamera;
flat out vec2 v_LinearFog;
#ifdef LIGHT_PER_CORNER
out vec3 v_Light;
#else
out vec3 v_Normal;
#endif
#include "lighting.glsl"
void main()
{
    vec4 world = bw_Model * vec4(a_Position, 1.0);
    v_FromCamera = world.xyz - bw_CameraPos;
    v_LinearFog = linearFog();
#ifdef LIGHT_PER_CORNER
    v_Light = surfaceLight(normalize(mat3(bw_Model) * a_Normal), world.xyz);
#else
    v_Normal = mat3(bw_Model) * a_Normal;
#endif
#ifdef GREEDY
    v_InTiles = (a_Uv0 - a_Uv1) / _TileUnit;
    v_TileOrigin = a_Uv1;
    v_HalfTexel = 0.5 / (vec2(textureSize(_MainTex, 0)) * _TileUnit);
#else
    v_Uv = a_Uv0;
#endif
    v_Color = a_Color;
    gl_Position = bw_ViewProj * world;
}
#endif
#ifdef FRAGMENT
#ifdef GREEDY
centroid in vec2 v_InTiles;
flat in vec2 v_TileOrigin;
flat in vec2 v_HalfTexel;
#else
centroid in vec2 v_Uv;
#endif
in vec4 v_Color;
in vec3 v_FromCamera;
flat in vec2 v_LinearFog;
#ifdef LIGHT_PER_CORNER
in vec3 v_Light;
#else
in vec3 v_Normal;
#endif
out vec4 o_Color;
uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform float _Cutoff;
uniform float _TileUnit;
uniform float _EdgeBevel;
#include "lighting.glsl"
void main()
{
#ifdef GREEDY
    // Keep half a texel inside the tile so neighbours never bleed in.
    vec2 uv = v_TileOrigin + clamp(fract(v_InTiles), v_HalfTexel, 1.0 - v_HalfTexel) * _TileUnit;
#else
    vec2 uv = v_Uv;
#endif
    vec4 color = texture(_MainTex, uv) * _Color;
#ifdef CUTOFF
    if (color.a < _Cutoff) discard;
#endif
#ifdef VERTEX_COLOR
    color.rgb *= v_Color.rgb;
#endif
    float occlusion = v_Color.a;
    float edge = max(abs(v_Color.g - 0.5), abs(v_Color.b - 0.5)) * 2.0;
    float bevel = 1.0 + _EdgeBevel * smoothstep(0.8, 1.0, edge);
#ifdef LIGHT_PER_CORNER
    vec3 light = v_Light;
#else
    vec3 light = surfaceLight(normalize(v_Normal), bw_CameraPos + v_FromCamera);
#endif
    color.rgb *= light * occlusion * bevel;
    color.rgb = applyFog(color.rgb, v_FromCamera, v_LinearFog);
    o_Color = color;
}
#endif
