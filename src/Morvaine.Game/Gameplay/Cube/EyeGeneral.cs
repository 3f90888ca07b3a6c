/*
 * Makes the abstract Eye usable as it is, adding nothing to its turning and blinking.
 */
namespace Morvaine.Game;

public sealed class EyeGeneral : Eye;
