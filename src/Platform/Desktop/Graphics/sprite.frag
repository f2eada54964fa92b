// Compiled once for each combination of effects, so a plain sprite costs one look-up and one product.
// The window puts the keywords and a vec4 for each of their properties in front. Alpha is multiplied in throughout.
in vec2 textureUv;
in vec4 tint;
uniform sampler2D picture;
uniform float time;
out vec4 result;

const float TURN = 6.2831853;

float hash(vec2 cell)
{
    return fract(sin(dot(cell, vec2(41.37, 289.13))) * 4375.85);
}

float noise(vec2 at)
{
    vec2 cell = floor(at);
    vec2 t = smoothstep(0.0, 1.0, fract(at));
    return mix(mix(hash(cell), hash(cell + vec2(1, 0)), t.x), mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), t.x), t.y);
}

float within(vec2 uv)
{
    return step(max(abs(uv.x - 0.5), abs(uv.y - 0.5)), 0.5);
}

#if MASKS > 0
in vec2 screen;
uniform sampler2D maskPicture[MASKS];
uniform vec4 maskAxes[MASKS];
uniform vec4 maskOrigin[MASKS];
uniform float maskInside;

float gap(sampler2D shape, vec4 axes, vec4 origin)
{
    vec2 uv = screen.x * axes.xy + screen.y * axes.zw + origin.xy;
    return 1.0 - texture(shape, uv).a * within(uv);
}

float masked()
{
    // Samplers can only be indexed by constants.
    float outside = gap(maskPicture[0], maskAxes[0], maskOrigin[0]);
#if MASKS > 1
    outside *= gap(maskPicture[1], maskAxes[1], maskOrigin[1]);
#endif
#if MASKS > 2
    outside *= gap(maskPicture[2], maskAxes[2], maskOrigin[2]);
#endif
#if MASKS > 3
    outside *= gap(maskPicture[3], maskAxes[3], maskOrigin[3]);
#endif
    return mix(outside, 1.0 - outside, maskInside);
}
#endif

// Where to look in the picture, y up.
vec2 bend(vec2 uv)
{
#ifdef WAVEUV_ON
    // Rings that run outwards from a point; the strength is in thousandths of the picture.
    vec2 away = uv - vec2(_WaveX.x, _WaveY.x);
    float reach = length(away);
    uv += away / (reach + 0.05) * sin(reach * _WaveAmount.x * 3.0 - time * _WaveSpeed.x) * _WaveStrength.x * 0.001;
#endif
#ifdef SHAKEUV_ON
    uv += sin(time * _ShakeUvSpeed.x * vec2(7.0, 9.1)) * vec2(_ShakeUvX.x, _ShakeUvY.x) * 0.02;
#endif
#ifdef TWISTUV_ON
    vec2 hub = vec2(_TwistUvPosX.x, _TwistUvPosY.x);
    float depth = max(0.0, 1.0 - distance(uv, hub) / max(_TwistUvRadius.x, 0.0001));
    float angle = depth * depth * _TwistUvAmount.x * TURN;
    uv = hub + mat2(cos(angle), sin(angle), -sin(angle), cos(angle)) * (uv - hub);
#endif
#ifdef WARP_ON
    uv += sin(uv.yx * TURN / max(_WarpScale.x, 0.01) + time * _WarpSpeed.x * vec2(0.5, 0.4)) * _WarpStrength.x;
#endif
#ifdef DOODLE_ON
    // Redrawn a few times a second, like the pages of a flip book.
    vec2 page = uv * 7.0 + mod(floor(time * _HandDrawnSpeed.x * 2.0), 16.0) * 3.7;
    uv += (vec2(noise(page), noise(page + 19.0)) - 0.5) * _HandDrawnAmount.x * 0.012;
#endif
    return uv;
}

// How much of the picture is left at a point, y up.
float remains(vec2 uv)
{
    float left = 1.0;
#ifdef CLIPPING_ON
    left *= step(uv.y, 1.0 - _ClipUvUp.x) * step(_ClipUvUp.x, 0.9999);
#endif
#ifdef DISSOLVE
    float grain = 0.9 * (0.65 * noise(uv * 9.0) + 0.35 * noise(uv * 23.0));
    left *= smoothstep(_FadeAmount.x, _FadeAmount.x + 0.1, grain);
#endif
#ifdef RADIAL_FILL
    // Degrees that show, clockwise from the top: 360 is whole and 0 is gone.
    left *= step(mod(degrees(atan(uv.x - 0.5, uv.y - 0.5)), 360.0), _RadialClip2.x) * step(0.01, _RadialClip2.x);
#endif
#ifdef ROUND_CORNERS
    vec2 shown = _UVRect.z > 0.0 ? (uv - _UVRect.xy) / _UVRect.zw : uv;
    float radius = min(_Radius.x, 0.5 * min(_RectSize.x, _RectSize.y));
    vec2 corner = (abs(shown - 0.5) - 0.5) * _RectSize.xy + radius;
    left *= 1.0 - smoothstep(0.0, 1.5, length(max(corner, 0.0)) - radius);
#endif
    return left;
}

void main()
{
#ifdef EFFECTS
    vec2 uv = vec2(textureUv.x, 1.0 - textureUv.y);
    vec2 bent = bend(uv);
    result = texture(picture, vec2(bent.x, 1.0 - bent.y)) * tint * within(bent) * remains(uv);
#else
    result = texture(picture, textureUv) * tint;
#endif
#ifdef GREY
    result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.3, 0.59, 0.11))), _Grey.x);
#endif
#if MASKS > 0
    result *= masked();
#endif
}
