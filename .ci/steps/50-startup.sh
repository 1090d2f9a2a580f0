# Whatever keeps the game from starting is told in one line, with an exit code other than 0.
game=artifacts/bin/Moonfable.App/release/moonfable

refuses() {
  local words=$1 output
  shift
  if output=$(timeout 30 env -u DISPLAY -u WAYLAND_DISPLAY -u SDL_VIDEO_DRIVER "$@" --data-dir "$RESULTS/startup" 2>&1) \
    || [[ $output != error:*"$words"* || $output == *$'\n'* ]]; then
    echo "Expected one error line about '$words' from '$*', got: $output"
    return 1
  fi
}

refuses --size "$game" --size 12
refuses --seed "$game" --seed many
refuses --fly "$game" --fly
refuses MOONFABLE_WORLD MOONFABLE_WORLD=Marzipan "$game"
refuses display "$game"
refuses OpenGL MESA_GL_VERSION_OVERRIDE=2.1 xvfb-run -a "$game"
