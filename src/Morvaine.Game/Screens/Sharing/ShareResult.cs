/*
 * Tells whoever opened the ShareSheet whether it closed after a copy or a shown folder, or without
 * either.
 */
namespace Morvaine.Game;

public enum ShareResult
{
    Shared,
    Cancelled,
}
