// Sky dome drawn behind everything: vertical gradient from horizon to top, sun and moon discs placed by matrices,
// a night transition darkening and the underwater overlay.
#ifdef VERTEX
layout(location = 0) in vec3 a_Position;
uniform mat4 bw_ViewProj;
uniform vec3 bw_CameraPos;
out vec3 v_Direction;
void main()
{
    v_Direction = a_Position;
    vec4 clip = bw_ViewProj * vec4(bw_CameraPos + a_Position, 1.0);
    gl_Position = clip.xyww;
}
#endif
#ifdef FRAGMENT
in vec3 v_Direction;
out vec4 o_Color;
uniform vec4 _TopColor;
uniform vec4 _BottomColor;
uniform vec4 _SunTint;
uniform vec4 _Transition;
uniform vec4 _UnderwaterOverlay;
uniform mat4 sunMatrix;
uniform mat4 moonMatrix;
uniform float _SunSize;
float disc(mat4 m, vec3 d, float size)
{
    // The disc sits on the body's local +z axis.
    vec3 local = normalize(mat3(m) * d);
    return smoothstep(1.0 - size, 1.0 - size * 0.7, local.z);
}
void main()
{
    vec3 d = normalize(v_Direction);
    float h = clamp(d.y, 0.0, 1.0);
    vec3 color = mix(_BottomColor.rgb, _TopColor.rgb, pow(h, 0.6));
    color = mix(color, vec3(0.02, 0.03, 0.08), _Transition.a);
    float size = max(_SunSize, 0.0005);
    color += _SunTint.rgb * disc(sunMatrix, d, size);
    color += vec3(0.8, 0.85, 0.9) * disc(moonMatrix, d, size * 0.6) * _Transition.a;
    color = mix(color, _UnderwaterOverlay.rgb, _UnderwaterOverlay.a);
    o_Color = vec4(color, 1.0);
}
#endif
