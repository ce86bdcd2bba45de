// Unlit: texture times colour times vertex colour; used by plain colour shapes, lines, trails, particles, labels and
// the occlusion boxes (DEPTH_ONLY).
#ifdef VERTEX
layout(location = 0) in vec3 a_Position;
layout(location = 1) in vec2 a_Uv0;
layout(location = 3) in vec4 a_Color;
uniform mat4 bw_Model;
uniform mat4 bw_ViewProj;
uniform vec4 _MainTex_ST;
out vec2 v_Uv;
out vec4 v_Color;
void main()
{
    v_Uv = a_Uv0 * _MainTex_ST.xy + _MainTex_ST.zw;
    v_Color = a_Color;
    gl_Position = bw_ViewProj * bw_Model * vec4(a_Position, 1.0);
#ifdef BEHIND
    // A hair behind its own plane: faces in the same plane win over it whichever is drawn first, so it can be drawn
    // after the land, where the land hides it.
    gl_Position.z += 0.00002 * gl_Position.w;
#endif
}
#endif
#ifdef FRAGMENT
in vec2 v_Uv;
in vec4 v_Color;
out vec4 o_Color;
uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform float _Cutoff;
#ifdef FILL
// A bar: filled up to _Fill across, the rest in the back colour.
uniform float _Fill;
uniform vec4 _BackColor;
#endif
#ifdef PROGRESS
// A column: lit from the bottom up to _Progress, the rest in the back colour.
uniform float _Progress;
uniform vec4 _BackColor;
#endif
void main()
{
#ifdef DEPTH_ONLY
    // Only whether it passes the depth test counts: no texture to fetch for every covered pixel.
    o_Color = _Color;
#else
    vec4 color = texture(_MainTex, v_Uv) * _Color * v_Color;
#ifdef FILL
    if (v_Uv.x > _Fill) color = _BackColor;
#endif
#ifdef PROGRESS
    if (v_Uv.y > _Progress) color = _BackColor;
#endif
#ifdef CUTOFF
    if (color.a < _Cutoff) discard;
#endif
    o_Color = color;
#endif
}
#endif
