/*
 * Tells which hand holds the pointer, with None as the default value.
 */
namespace Selvane.Training.Rig;

public enum HandEnum
{
    None,
    Left,
    Right,
}
