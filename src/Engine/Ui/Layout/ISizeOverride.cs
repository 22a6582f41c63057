namespace Morvane.Engine;

/// <summary>A component whose word on its object's size holds over the object's contents and over the group around it.</summary>
internal interface ISizeOverride
{
    float? SizeAlong(Axis axis);
}
