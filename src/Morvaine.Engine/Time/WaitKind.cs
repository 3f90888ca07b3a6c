/*
 * Selects the test that ends a wait; Frame must stay zero, because Wait.Frame is the default
 * value.
 */
namespace Morvaine.Engine;

internal enum WaitKind
{
    Frame,
    Seconds,
    RealSeconds,
    Condition,
    Nested,
    Step,
    EndOfFrame,
}
