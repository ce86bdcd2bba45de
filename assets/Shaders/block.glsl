// Block faces: atlas tile, vertex colour (alpha = ambient occlusion, green/blue = edge bevel), sun light, fog.
// GREEDY: uv0 runs across a merged quad in atlas units from the tile origin held in uv1; the tile repeats per cell.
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
centroid out vec2 v_Uv;
out vec2 v_TileOrigin;
out vec3 v_Normal;
out vec4 v_Color;
out vec3 v_WorldPos;
void main()
{
    vec4 world = bw_Model * vec4(a_Position, 1.0);
    v_WorldPos = world.xyz;
    v_Normal = mat3(bw_Model) * a_Normal;
    v_Uv = a_Uv0;
    v_TileOrigin = a_Uv1;
    v_Color = a_Color;
    gl_Position = bw_ViewProj * world;
}
#endif
#ifdef FRAGMENT
centroid in vec2 v_Uv;
in vec2 v_TileOrigin;
in vec3 v_Normal;
in vec4 v_Color;
in vec3 v_WorldPos;
out vec4 o_Color;
uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform float _Cutoff;
uniform float _TileUnit;
uniform float _EdgeBevel;
#include "lighting.glsl"
void main()
{
    vec2 uv = v_Uv;
#ifdef GREEDY
    vec2 inTile = fract((v_Uv - v_TileOrigin) / _TileUnit);
    // Keep half a texel inside the tile so neighbours never bleed in.
    vec2 halfTexel = 0.5 / (vec2(textureSize(_MainTex, 0)) * _TileUnit);
    uv = v_TileOrigin + clamp(inTile, halfTexel, 1.0 - halfTexel) * _TileUnit;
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
    color.rgb *= surfaceLight(normalize(v_Normal), v_WorldPos) * occlusion * bevel;
    color.rgb = applyFog(color.rgb, v_WorldPos);
    o_Color = color;
}
#endif
