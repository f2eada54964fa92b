in vec2 vertexPosition;
in vec2 vertexTexCoord;
in vec4 vertexColor;

// From design pixels to clip space: scale in xy, offset in zw.
uniform vec4 projection;

out vec2 textureUv;
out vec4 tint;
#if MASKS > 0
out vec2 screen;
#endif

void main()
{
    textureUv = vertexTexCoord;
    tint = vertexColor;
#if MASKS > 0
    screen = vertexPosition;
#endif
    gl_Position = vec4(vertexPosition * projection.xy + projection.zw, 0.0, 1.0);
}
