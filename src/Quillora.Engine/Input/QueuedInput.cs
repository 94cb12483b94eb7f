/*
 * Carries one input to the routers; Kind decides which other fields they read.
 */
namespace Quillora.Engine.Input;

enum InputKind { Press, Move, Release, Wheel, Key, Text }

readonly record struct QueuedInput(
    InputKind Kind, Vector2 Point = default, float Notches = 0, KeyPress Key = default, string Text = "");
