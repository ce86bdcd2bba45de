// Sky dome drawn behind everything: vertical gradient from horizon to top, sun and moon discs placed by matrices,
// a night transition darkening and the underwater overlay.
// What depends only on uniforms is worked out per corner and handed on flat, and the discs' directions are turned
// per corner (the turn is linear, so interpolating the turned corners gives the turned direction): the software
// renderer would otherwise redo it for every pixel of sky.
#ifdef VERTEX
layout(location = 0) in vec3 a_Position;
uniform mat4 bw_ViewProj;
uniform vec3 bw_CameraPos;
uniform vec4 _TopColor;
uniform vec4 _BottomColor;
uniform vec4 _SunTint;
uniform vec4 _Transition;
uniform vec4 _UnderwaterOverlay;
uniform mat4 sunMatrix;
uniform mat4 moonMatrix;
out vec3 v_Direction;
out vec3 v_SunLocal;
out vec3 v_MoonLocal;
// The gradient's ends with the night and the underwater overlay mixed in, and each disc's colour under the overlay.
flat out vec3 v_Bottom;
flat out vec3 v_Top;
flat out vec3 v_SunColor;
flat out vec3 v_MoonColor;
vec3 darkened(vec3 color)
{
    color = mix(color, vec3(0.02, 0.03, 0.08), _Transition.a);
    return mix(color, _UnderwaterOverlay.rgb, _UnderwaterOverlay.a);
}
void main()
{
    v_Direction = a_Position;
    v_SunLocal = mat3(sunMatrix) * a_Position;
    v_MoonLocal = mat3(moonMatrix) * a_Position;
    v_Bottom = darkened(_BottomColor.rgb);
    v_Top = darkened(_TopColor.rgb);
    float clear = 1.0 - _UnderwaterOverlay.a;
    v_SunColor = _SunTint.rgb * clear;
    v_MoonColor = vec3(0.8, 0.85, 0.9) * _Transition.a * clear;
    vec4 clip = bw_ViewProj * vec4(bw_CameraPos + a_Position, 1.0);
    gl_Position = clip.xyww;
}
#endif
#ifdef FRAGMENT
in vec3 v_Direction;
in vec3 v_SunLocal;
in vec3 v_MoonLocal;
flat in vec3 v_Bottom;
flat in vec3 v_Top;
flat in vec3 v_SunColor;
flat in vec3 v_MoonColor;
out vec4 o_Color;
uniform float _SunSize;
float disc(vec3 local, float size)
{
    // The disc sits on the body's local +z axis.
    return smoothstep(1.0 - size, 1.0 - size * 0.7, normalize(local).z);
}
void main()
{
    vec3 d = normalize(v_Direction);
    float h = clamp(d.y, 0.0, 1.0);
    vec3 color = mix(v_Bottom, v_Top, pow(h, 0.6));
    float size = max(_SunSize, 0.0005);
    color += v_SunColor * disc(v_SunLocal, size);
    color += v_MoonColor * disc(v_MoonLocal, size * 0.6);
    o_Color = vec4(color, 1.0);
}
#endif
