/*
 * Names the test that Helper.Compare applies, main value on the left.
 */
namespace Brindlecove.Game.Core.Toolbox;

public enum CompareSign
{
    Equal,
    NotEqual,
    Greater,
    GreaterOrEqual,
    Less,
    LessOrEqual,
}
