# Shared by the scripts beside it: finds the project, and installs what this machine lacks.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Vivarix needs the .NET 10 SDK: install it from https://dotnet.microsoft.com/download"

# Each need is FILE:PACKAGE: a library or a command, and the Debian package that brings it.
WINDOW_NEEDS=(libGL.so.1:libgl1 libX11.so.6:libx11-6 libXext.so.6:libxext6 libXcursor.so.1:libxcursor1 libXi.so.6:libxi6
  libXfixes.so.3:libxfixes3 libXrandr.so.2:libxrandr2)
VIRTUAL_SCREEN_NEEDS=(Xvfb:xvfb xauth:xauth libGLX_mesa.so.0:libglx-mesa0)

need() {
  [ "$(uname)" = Linux ] || return 0
  local libraries entry missing=()
  libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) || true
  for entry in "$@"; do
    case ${entry%%:*} in
      lib*) [[ $libraries == *"${entry%%:*} "* ]] ;;
      *) command -v "${entry%%:*}" >/dev/null ;;
    esac || missing+=("${entry#*:}")
  done
  [ ${#missing[@]} -eq 0 ] || install_packages "${missing[@]}" ||
    fail "Please install these packages, or your system's equivalents, and try again: ${missing[*]}"
}

install_packages() {
  command -v apt-get >/dev/null || return 1
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  if [ "$(id -u)" -ne 0 ]; then
    command -v sudo >/dev/null || return 1
    if [ -t 0 ]; then as_root=(sudo "${as_root[@]}"); else as_root=(sudo -n "${as_root[@]}"); fi
  fi
  echo "Installing $*" >&2
  # One unreachable source fails the update although the packages may well be installable.
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" apt-get install -y -qq --no-install-recommends "$@" >&2
}

# Runs a dotnet command, showing its output only when it fails.
quietly() {
  local output
  output=$(dotnet "$@" 2>&1) || fail "$output"
}

# Builds the game as players get it, into artifacts/play/game.
# Compiled ahead of time it starts sooner. That compiler is a further download, so the game does without when it must.
publish_game() {
  local publish=(publish "$root/src/Desktop" -c Release --use-current-runtime --no-self-contained
    --artifacts-path "$root/artifacts/play" -o "$root/artifacts/play/game")
  dotnet "${publish[@]}" -p:PublishReadyToRun=true >/dev/null 2>&1 || quietly "${publish[@]}"
}

# Replaces the script with a command that has a screen of its own, so that no window lands on the user's desktop.
on_virtual_screen() {
  exec env -u WAYLAND_DISPLAY xvfb-run -a -s "-screen 0 2048x2048x24" "$@"
}
