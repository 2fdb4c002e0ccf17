namespace Duskwend.Game;

/// <summary>How a line under a text is drawn.</summary>
public sealed class UnderlineProperty
{
    public Color _color;
    public Vector3 _position;
    public float _width;
    public float _height;
    public Vector2 _privot;
}
