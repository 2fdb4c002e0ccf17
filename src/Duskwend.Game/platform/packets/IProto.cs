namespace Duskwend.Game;

/// <summary>A message of the packet server's protocol.</summary>
public interface IProto
{
    ushort ProtoID { get; }

    byte[] ToArray();
}
